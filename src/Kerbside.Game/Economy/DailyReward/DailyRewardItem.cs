namespace Kerbside.Game;

/// <summary>One day's card in the daily reward dialog. It bounces while it waits to be claimed.</summary>
/// <param name="isGrand">The wide card of the last day.</param>
public sealed partial class DailyRewardItem(bool isGrand) : Component
{
    private const float CrossFadeSeconds = 0.3f;

    private Tween? bounce;
    private DailyGiftState shownState;

    public DailyGiftState State { get; private set; }

    public DailyGiftReward GiftData { get; private set; } = new();

    /// <summary>It has turned more than halfway.</summary>
    public bool IsFlipped { get; private set; }

    public void Init(DailyGiftState state, DailyGiftReward giftData, bool isTransition)
    {
        GiftData = giftData;
        SetState(state, isTransition);
    }

    public void SetState(DailyGiftState state, bool isTransition)
    {
        State = state;
        UpdateLayout(isTransition);
    }

    /// <param name="isTransition">The old face fades away over the new one.</param>
    public void UpdateLayout(bool isTransition)
    {
        if (isTransition)
            FadeOutCopy();

        shownState = State;
        foreach (var (state, layout) in layouts.Index())
            layout.SetActive(state == (int)State);
        ShowPrize();

        if (State == DailyGiftState.Unlocked)
        {
            dayText.Text = "TXT_CLAIM";
            PlayAnimRewardNotClaim();
        }
        else
        {
            dayText.SetText("TXT_DAILY_REWARD_DAY", GiftData.DayCount);
            KillBounce();
        }
    }

    public void PlayAnimRewardNotClaim()
    {
        KillBounce();
        bounce = this.ScaleTo(1.05f, 0.5f).Yoyo();
    }

    public void KillBounce()
    {
        bounce?.Kill();
        this.Scaled(1);
    }

    /// <summary>Turns the card over. Past halfway it is mirrored, so that it still reads from left to right.</summary>
    public void Flip(float seconds) => Tween.Float(this, 0, 180, seconds, degrees =>
    {
        IsFlipped |= degrees >= 90;
        SceneObject.LocalEulerAngles = new(0, degrees, 0);
        SceneObject.LocalScale = new(IsFlipped ? -1 : 1, 1, 1);
    }).WithEase(Ease.OutBack);

    public void ResetFlip()
    {
        this.KillTweens();
        this.Turned(0).Scaled(1);
        IsFlipped = false;
    }

    private void FadeOutCopy()
    {
        var copy = Kit.FadeLayer(this, "OldFace");
        copy.SceneObject.Add(new DailyRewardItem(isGrand)).Init(shownState, GiftData, isTransition: false);
        copy.FadeTo(0, CrossFadeSeconds).OnComplete(copy.SceneObject.Destroy);
    }
}
