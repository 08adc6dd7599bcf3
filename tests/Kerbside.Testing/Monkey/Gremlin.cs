namespace Kerbside.Testing;

/// <summary>Sits between the game and its services. While it is awake they fail, stall and answer twice, each as chance has it.</summary>
internal sealed class Gremlin(RandomGenerator chance) : IConnectivityService
{
    private const float LongestStall = 8;

    /// <summary>While it is awake, one call in so many fails.</summary>
    private const int StrikeOdds = 6;

    /// <summary>While it is awake, all but one answer in so many is held up.</summary>
    private const int StallOdds = 3;

    private readonly List<Tween> stalls = [];

    public bool IsAwake { get; set; }

    public bool IsStalling => stalls.Exists(stall => stall.IsAlive);

    public bool IsReachable => !Strikes();

    public void Install()
    {
        OutsideServices.Connectivity = this;
        OutsideServices.Mediation = new UnreliableMediation(this);
        OutsideServices.Store = new UnreliableStore(this);
        OutsideServices.RemoteSettings = new UnreliableRemoteConfig(this);
    }

    public bool Strikes() => IsAwake && chance.Range(0, StrikeOdds) == 0;

    /// <summary>Runs a service's work at once or after a stall, during which the player is free to do other things.</summary>
    public void Attempt(Action work, Action fail)
    {
        var outcome = Strikes() ? fail : work;
        if (IsAwake && chance.Range(0, StallOdds) > 0)
            stalls.Add(Tween.Delay(null, chance.Range(0, LongestStall), outcome).IgnoreTimeScale());
        else
            outcome();
    }

    public Task<HttpOutcome> Probe(TimeSpan timeout)
    {
        var answer = new TaskCompletionSource<HttpOutcome>();
        if (!Strikes())
            Attempt(() => answer.SetResult(HttpOutcome.Success), () => answer.SetResult(HttpOutcome.ConnectionError));
        return answer.Task;
    }
}
