/*
 * Lays out a scrolling page of help cards when the screen is opened. Topic makes each card and
 * returns its picture frame, which BuildLayout then decorates with a moving hand, a single sticker
 * or a group of three icons. The page keeps no state, and its cards appear in the order of the
 * calls.
 */
namespace Kerbside.Game;

/// <summary>How to play: a list of cards, each with a picture, a heading and a sentence or two.</summary>
public sealed class HelpPage : ServiceScreen
{
    private const float CardHeight = 372;
    private const float PictureWidth = 396;
    /// <summary>
    /// The picture takes the left of the card and the text the rest: text starts at 396 + 54 = 450,
    /// and its width leaves 24 units free on the right. A change to PictureWidth moves both.
    /// </summary>
    private const float TextLeft = PictureWidth + 54;
    private const float TextWidth = Kit.ContentWidth - TextLeft - 24;

    public static HelpPage Open() => Present(new HelpPage());

    protected override void BuildLayout()
    {
        var body = Kit.Page(this, "TXT_HOW_TO_PLAY", Hue.Of(Color.Hex(0x4FB6F0)), Icons.Car, out var header).Stretch(top: Kit.HeaderHeight);
        Kit.PageCloseButton(header).Named("CloseHelp").OnClick(OnClick_Close);
        var list = Kit.ScrollList(body, padding: 36).Stretch().Content;

        var slide = Topic(list, "SLIDE", Hue.Green, HelpPictures.OneCar);
        // The hand glides from left to right in 0.9 seconds, over and over, to act out the slide.
        // It ignores the time scale, so it moves even when the game is paused.
        Kit.Hand(slide, size: 156).At(-36, 12).MoveAnchoredTo(new(108, -12), 0.9f).WithEase(Ease.InOutSine).Loop().IgnoreTimeScale();

        Sticker(Topic(list, "CLEAR", Hue.Blue, ModePictures.Jam), Icons.Flag);
        Sticker(Topic(list, "BLOCKED", Hue.Amber, HelpPictures.Blocked), Icons.Moves);
        Sticker(Topic(list, "PEOPLE", Hue.Red, HelpPictures.Crossing), Icons.Warning);
        // The first icon goes in the middle: here the bulb, with replay on its left and skip on
        // its right.
        Trio(Topic(list, "STUCK", Hue.Green), Icons.Bulb, Icons.Replay, Icons.Skip);
        Sticker(Topic(list, "SPECIAL", Hue.Purple, ModePictures.Bus), Icons.Clock);
        Trio(Topic(list, "COINS", Hue.Amber), Icons.CoinPile, Icons.Shop, Icons.City);
        Trio(Topic(list, "SAVES", Hue.Blue), Icons.Trophy, Icons.Check, Icons.NoInternet);
    }

    /// <summary>Adds a card, and returns the frame of its picture.</summary>
    private static Image Topic(RectObject list, string id, Hue hue, Sprite? picture = null)
    {
        var card = Kit.Card(list, Kit.ContentWidth, CardHeight, Hue.Cream);
        // One id names both terms: "CLEAR" gives TXT_HELP_CLEAR for the heading and
        // TXT_HELP_CLEAR_TEXT for the paragraph. A new topic needs both.
        Kit.Text(card, $"TXT_HELP_{id}", size: 50, TextWidth).Coloured(hue.Lip).Aligned(Anchor.Left).Against(Anchor.TopLeft, TextLeft, -30);
        Kit.Paragraph(card, $"TXT_HELP_{id}_TEXT", TextWidth, lines: 5, size: 38)
            .Aligned(Anchor.TopLeft).Against(Anchor.TopLeft, TextLeft, -108);

        var frame = Kit.Picture(card, Backings.Inset(hue.Face.Lighter(0.55f)), PictureWidth, CardHeight - 60).Against(Anchor.Left, 24, 6);
        // Cards that get a trio pass no picture, and the icons then stand on the bare inset.
        if (picture is not null)
            Kit.Picture(frame, picture).Inset(9);
        return frame;
    }

    private static void Sticker(Image frame, Sprite icon) => Kit.Icon(frame, icon, size: 108).At(Anchor.TopRight, -60, -60);

    private static void Trio(Image frame, Sprite middle, Sprite left, Sprite right)
    {
        Kit.Icon(frame, left, size: 132).At(-120, -66).Turned(8);
        Kit.Icon(frame, right, size: 132).At(120, -66).Turned(-8);
        // Added last because it overlaps its neighbours: it reaches 102 units left of centre,
        // while the left icon extends to 54 left of it.
        Kit.Icon(frame, middle, size: 204).At(0, 42);
    }

    private void OnClick_Close()
    {
        GameAudioController.PlayButtonAudio();
        Close();
    }
}
