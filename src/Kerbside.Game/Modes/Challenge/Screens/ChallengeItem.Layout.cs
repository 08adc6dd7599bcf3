/*
 * Builds the card of a challenge and swaps its look as the state changes. BuildLayout makes the
 * parts that the states share, while ShowLook recolours them and shows the one layer that fits
 * State, making it on first need. UpdateState must therefore set State, call ShowLook, and only
 * then write to a part that belongs to a single state.
 */
namespace Kerbside.Game;

// What belongs to one state alone is made when that state is first shown, since most items of a page only ever show one or two.
public sealed partial class ChallengeItem
{
    private const float ButtonWidth = 264;
    private const float ButtonHeight = 114;
    private const float ButtonY = -87;

    /// <summary>
    /// One slot per state, indexed by the state's number. It fits only while the states are
    /// numbered from 0 without gaps: now 0 to 4 in five slots.
    /// </summary>
    private readonly RectObject?[] _layouts = new RectObject?[Enum.GetValues<Challenge.State>().Length];

    private Image card = null!;
    private Image emblem = null!;
    private RectObject prize = null!;
    private Label _txtChallengeLevel = null!;
    private Label _txtCoinToWin = null!;
    /// <summary>
    /// Null until the LockedByLevel look has been built.
    /// </summary>
    private Label _txtLevelNeedToUnlock = null!;
    /// <summary>
    /// Null until the LockedByCoin look has been built, as is its greyscale.
    /// </summary>
    private KitButton _btnUnlock = null!;
    private MultiImageTargetGraphicsGrayscale? unlockGreyscale;

    public static Vector2 Size => new(312, 348);

    private (Hue Hue, Sprite Emblem) Style => State switch
    {
        Challenge.State.LockedByLevel => (Hue.Grey, Icons.Lock),
        Challenge.State.LockedByCoin => (Hue.Cream, Icons.Key),
        Challenge.State.UnlockedNotPlay => (Hue.Blue, IsHard ? ModePictures.Flame : Icons.Challenge),
        Challenge.State.Lose => (Hue.Red, Icons.Clock),
        _ => (Hue.Green, Icons.Crown),
    };

    public static ChallengeItem Create(ISceneNode parent) => Kit.Group(parent, Size.X, Size.Y).Named("Challenge").Add<ChallengeItem>();

    protected override void BuildLayout()
    {
        card = Kit.Card(this, Size.X, Size.Y);
        var heading = Kit.Row(this, gap: 12, height: 108).At(0, 102);
        emblem = Kit.Icon(heading, null, 96);
        _txtChallengeLevel = Kit.Title(heading, "", size: 84, width: 168).Fitted();

        prize = Kit.Picture(this, Backings.Flat(Palette.Ink.WithAlpha(0.55f)), ButtonWidth, 63).At(0, 12).RectObject;
        var words = Kit.Row(prize, gap: 9, height: 63);
        Kit.Title(words, "TXT_CHALLENGE_PRIZE", size: 34, width: 90).Fitted();
        Kit.Icon(words, Icons.Coin, 48);
        _txtCoinToWin = Kit.Title(words, "", size: 38, width: 96).Coloured(Color.Hex(0xFFE066)).Fitted();
    }

    private void ShowLook()
    {
        (card.Sprite, emblem.Sprite) = (Backings.Card(Style.Hue), Style.Emblem);
        // The prize gives up its place where the look needs it: to the condition's box when locked
        // by level, and to the won mark, at the same spot, after a win.
        prize.SetActive(State is not (Challenge.State.LockedByLevel or Challenge.State.Win));
        // A look is built once and then kept, so a return to an earlier state only shows its layer
        // again. Slots of states not yet met stay null and are skipped below.
        var shown = _layouts[(int)State] ??= BuildLook();
        foreach (var look in _layouts)
            look?.SetActive(look == shown);
    }

    private RectObject BuildLook()
    {
        var look = Kit.Layer(this, $"{State}");
        switch (State)
        {
            case Challenge.State.LockedByLevel:
                var well = Kit.Picture(look, Backings.Inset(Palette.GreyDark), ButtonWidth, 174).At(0, -51);
                _txtLevelNeedToUnlock = Kit.Title(well, "", size: 40, lines: 3).Stretch(15, 15, 15, 12);
                break;
            case Challenge.State.LockedByCoin:
                _btnUnlock = AddButton(look, "", Hue.Green, Icons.Coin);
                unlockGreyscale = _btnUnlock.SceneObject.Add<MultiImageTargetGraphicsGrayscale>();
                break;
            case Challenge.State.UnlockedNotPlay:
                AddButton(look, "TXT_PLAY", Hue.Green, Icons.Play).Pulsing(0.03f);
                break;
            case Challenge.State.Lose:
                AddVideoButton(look, "TXT_CHALLENGE_RETRY");
                break;
            case Challenge.State.Win:
                Kit.Amount(look, Icons.CheckWhite, "TXT_CHALLENGE_WON", size: 42).SceneObject.Parent!.At(0, 12);
                AddVideoButton(look, "TXT_CHALLENGE_REPLAY");
                break;
        }

        return look;
    }

    private KitButton AddButton(RectObject look, string caption, Hue hue, Sprite icon)
    {
        // The buttons of all looks share one handler, which chooses by the State at the time of
        // the click.
        var button = Kit.Button(look, caption, hue, ButtonWidth, ButtonHeight, icon).At(0, ButtonY).OnClick(OnClick);
        // Leaves a square as wide as the button is high for the icon: 264 - 114 = 150 for the
        // words.
        button.Caption.MaxFittedWidth = ButtonWidth - ButtonHeight;
        return button;
    }

    /// <summary>
    /// Replays after a loss or a win go through a video, hence the internet status on these buttons
    /// alone.
    /// </summary>
    private void AddVideoButton(RectObject look, string caption) =>
        AddButton(look, caption, Hue.Amber, Icons.Video).SceneObject.Add(new ButtonInternetStatus());
}
