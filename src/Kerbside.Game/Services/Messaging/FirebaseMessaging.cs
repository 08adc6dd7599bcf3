/*
 * Relays the push service's events to static events and remembers the newest token. Awake
 * publishes the instance, while Init does the subscribing and has to be called separately. A
 * second Init would add the handlers again, and each token would then be passed on twice.
 */
namespace Kerbside.Game;

/// <summary>Keeps the last push token, and passes tokens and messages on to whoever listens.</summary>
public sealed class FirebaseMessaging : Component
{
    public const string DidAskedForNotiKey = "DidAskedForNoti";

    public static event Action<string>? EventOnTokenReceived;

    /// <summary>Carries the sender.</summary>
    public static event Action<string>? EventOnMessageReceived;

    public static FirebaseMessaging? I { get; private set; }

    /// <summary>
    /// Empty until the first token arrives; a listener that subscribes late can read it here.
    /// </summary>
    public static string FirebaseMessagingToken { get; private set; } = "";

    public static bool DidShowAskedForNoti() => Preferences.GetInt(DidAskedForNotiKey) == 1;

    public void Init()
    {
        Log.Info("FirebaseMessaging - Init Success");
        OutsideServices.Push.TokenReceived += OnTokenReceived;
        OutsideServices.Push.MessageReceived += OnMessageReceived;
    }

    protected override void Awake()
    {
        I = this;
        SceneObject.KeepAcrossScenes();
    }

    private static void OnTokenReceived(string token)
    {
        // Stored before the event is raised, so that listeners reading the property already see
        // the new token.
        FirebaseMessagingToken = token;
        EventOnTokenReceived?.Invoke(token);
    }

    private static void OnMessageReceived(string sender) => EventOnMessageReceived?.Invoke(sender);
}
