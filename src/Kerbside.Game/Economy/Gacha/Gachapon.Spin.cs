namespace Kerbside.Game;

public sealed partial class Gachapon
{
    private const float duration = 1.5f;
    private const float yRotate = 1800;
    private const float xRotate = 1440;
    private const float timeToGetResult = 0.3f;
    private const float ResultSeconds = 1.8f;
    private const float ResultScale = 1.4f;
    private const float ShrinkSeconds = 0.3f;
    private const float HudFadeSeconds = 0.25f;
    private const float dynamicFriction = 0.4f;
    private const float postAnimDynamicFriction = 2.5f;

    /// <summary>The payment of the spin that is running, or the showing of a prize that a video has paid already.</summary>
    private Action? pendingPayment;

    /// <summary>
    /// A ticket is spent only as the spin pays, so a kill before then leaves the player the ticket. A video that has been
    /// watched cannot be handed back, so the prize that it pays for is credited and saved at once, and shown when the capsule
    /// comes out.
    /// </summary>
    /// <param name="actionOnComplete">Runs after the payment.</param>
    public void Gacha(bool fromRewardedAds, Action? actionOnComplete)
    {
        IsSpinningGacha = true;
        int rnd = RandomGenerator.Shared.Range(0, 100);
        if (fromRewardedAds)
        {
            rewardedAdsGacha = true;
            var prize = Credit(rnd);
            pendingPayment = () => Show(prize);
        }
        else
        {
            pendingPayment = () =>
            {
                rewardedAdsGacha = false;
                GetGachaReward(rnd);
            };
        }

        heap.Friction = dynamicFriction;
        GameAudioController.PlayPullingGachaAudio();
        particle.Play();
        Tween.Sequence(this).IgnoreTimeScale()
            .Append(handleObject.RotateBy(new(0, 0, -xRotate), duration).WithEase(Ease.InOutSine))
            .Join(body.RotateBy(new(0, yRotate, 0), duration).WithEase(Ease.InOutCubic).OnUpdate(() => heap.Stir(Whirl)))
            .Join(heap.ShakeScale(duration / 3, new(0.1f), vibrato: 1, randomness: 0).Loop(3))
            .AppendCallback(EndTurning)
            .AppendInterval(timeToGetResult)
            .AppendCallback(() => DropCapsule(actionOnComplete));
    }

    protected override void OnEnable()
    {
        stage.SetActive(true);
        UIDialogController.Instance.FadeGameplayUI(0, HudFadeSeconds);
        Screen.Changed += FitToScreen;
        FitToScreen();
    }

    protected override void OnDisable()
    {
        Screen.Changed -= FitToScreen;
        stage.SetActive(false);
        if (!UIDialogController.Instance.IsShowed<DialogMainMenu>())
            UIDialogController.Instance.FadeGameplayUI(1, HudFadeSeconds);
    }

    /// <summary>A spin that the player has begun is not lost by closing the game.</summary>
    protected override void OnApplicationQuit() => Pay();

    protected override void OnDestroy() => stage.Destroy();

    /// <summary>Drives a capsule round the globe, and throws up those at the bottom.</summary>
    private static Vector3 Whirl(Vector3 at) => new(at.Z * 0.3f, at.Y < -0.7f ? 1.2f + MathF.Sin(at.X * 9) : 0, -at.X * 0.3f);

    private void EndTurning()
    {
        heap.Floor = null;
        particle.Stop();
    }

    private void DropCapsule(Action? actionOnComplete)
    {
        heap.Friction = postAnimDynamicFriction;
        var capsule = tray.SceneObject.AddModel("Prize", GachaModels.Capsule, materialsList.GetRandomItem()).SceneObject;
        capsule.Position = stage.TransformPoint(GachaModels.ChuteAt);
        capsule.LocalScale = new(ResultScale / 2);
        capsule.ScaleTo(ResultScale, ShrinkSeconds).IgnoreTimeScale();
        tray.Add(capsule, velocity: new(0.4f, 3.5f, -2.2f));

        capsule.ScaleTo(0, ShrinkSeconds).WithEase(Ease.InBack).WithDelay(ResultSeconds).IgnoreTimeScale().OnComplete(() =>
        {
            heap.Floor = PlateHeight;
            Log.Guard(Pay);
            capsule.Destroy();
            actionOnComplete?.Invoke();
        });
    }

    private void Pay()
    {
        (var payment, pendingPayment) = (pendingPayment, null);
        payment?.Invoke();
    }
}
