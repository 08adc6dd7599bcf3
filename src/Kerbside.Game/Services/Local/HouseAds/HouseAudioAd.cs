namespace Kerbside.Game;

/// <summary>One playing of the house jingle, under an icon whose ring runs out with it. A tap on the icon ends it early.</summary>
public sealed class HouseAudioAd(HouseAdvert advert) : Component
{
    /// <summary>The share of its volume that the game's music keeps meanwhile; the two tunes do not go together.</summary>
    private const float MusicShare = 0.1f;

    private readonly AudioSource speaker = new() { Clip = MusicTracks.HouseJingle };
    private KitButton icon = null!;
    private Image ring = null!;
    private float musicVolume;

    public bool IsOver { get; private set; }

    public bool IsHeld
    {
        get;
        set
        {
            field = value;
            FollowGame();
        }
    }

    private static AudioSource Music => AudioManager.Ins.MusicChannel;

    public void End()
    {
        if (IsOver)
            return;

        Silence();
        icon.KillTweens();
        icon.PopOut().IgnoreTimeScale().OnComplete(() => SceneObject.Destroy());
    }

    protected override void BuildLayout()
    {
        float size = this.RectObject.Height;
        SceneObject.Add(speaker);
        icon = Kit.BlankButton(this, Backings.Flat(Palette.Ink), size, size).Named("AudioAd").OnClick(End);
        ring = Kit.Layer(icon.Face, "Ring").Inset(5)
            .Add(new Image { Sprite = Backings.Flat(Palette.Amber), FillMethod = FillMethod.Clockwise });
        Kit.Picture(icon.Face, Backings.Flat(advert.Colour.Lighter(0.45f), outline: Palette.Ink, outlineWidth: 3)).Inset(13);
        Kit.Icon(icon.Face, advert.Mascot, size * 0.72f).At(0, 9).SceneObject.Add(new IdleMotion { Sway = 8, Period = 0.95f });
        Kit.Icon(icon.Face, Icons.Music, 48).At(Anchor.TopRight, -15, -15).Swaying(12);
        var tag = Kit.Picture(icon.Face, Backings.Flat(Color.White, radius: 14, Palette.Ink, 3), 84, 42).At(Anchor.Bottom, 0, 12);
        Kit.Text(tag, "TXT_AD", size: 34, width: 72);
    }

    protected override void Start()
    {
        if (IsOver)
            return;

        (musicVolume, Music.Volume) = (Music.Volume, Music.Volume * MusicShare);
        speaker.Play();
        FollowGame();
        icon.PopIn().IgnoreTimeScale();
    }

    protected override void Update()
    {
        if (IsOver)
            return;

        FollowGame();
        if (!speaker.IsPaused)
            ring.FillAmount -= Time.UnscaledDeltaTime / MusicTracks.HouseJingle.Length;
        if (!speaker.IsPlaying || !UserProfileData.Ins.soundOn)
            End();
    }

    protected override void OnDisable()
    {
        if (IsOver)
            return;

        Silence();
        SceneObject.Destroy();
    }

    /// <summary>Time stands still under a video or the store's sheet, and so does the jingle.</summary>
    private void FollowGame() => speaker.IsPaused = IsHeld || Time.TimeScale == 0;

    private void Silence()
    {
        IsOver = true;
        if (speaker.PlayCount > 0)
            Music.Volume = musicVolume;
        speaker.Stop();
    }
}
