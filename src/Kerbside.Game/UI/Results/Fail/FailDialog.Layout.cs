/*
 * Builds the controls of the fail dialog and keeps those whose text or visibility depends on how
 * the level was lost. Headings and revive captions are made in advance, one for each case, and are
 * picked by index from their arrays. The two buttons lead to OnClick_BtnRevive and
 * OnClick_BtnReplay.
 */
namespace Kerbside.Game;

public sealed partial class FailDialog
{
    private const float StageY = 372;

    private EmojiController emoji = null!;
    private Label warningText = null!;
    private Label reviveCostText = null!;

    /// <summary>By <see cref="TitleFail"/>.</summary>
    private SceneObject[] _imgTitles = null!;

    /// <summary>By <see cref="TextRevive"/>.</summary>
    private Label[] _txtTitleReplay = null!;

    public KitButton reviveButton { get; private set; } = null!;
    public KitButton replayButton { get; private set; } = null!;

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        Kit.Glow(this, size: 1020, Palette.Blue.Lighter(0.3f).WithAlpha(0.75f)).At(0, StageY);
        CoinCounter(this).Against(Anchor.TopRight, -Kit.Margin, -Kit.Margin);
        // The order has to follow the values of TitleFail, which index this array.
        _imgTitles = [Heading("TXT_FAIL_TITLE"), Heading("TXT_FAIL_OUT_OF_MOVES")];
        emoji = EmojiController.Create(this, size: 468).At(0, StageY);
        warningText = Kit.SpeechBubble(this, "", width: 876, height: 204, tailAt: Anchor.Top);
        // SpeechBubble returns the label inside the bubble, so the parent is moved to take the
        // bubble and its text along.
        warningText.SceneObject.Parent!.At(0, -18);

        BuildReviveButton();
        replayButton = Kit.Button(this, "TXT_FAIL_REPLAY", Hue.Blue, icon: Icons.Replay).At(0, -588).OnClick(OnClick_BtnReplay);
    }

    /// <summary>
    /// Returns the ribbon around the label, so that switching a heading off hides both.
    /// </summary>
    private SceneObject Heading(string text) => Kit.Ribbon(this, text, width: 720, Hue.Red).SceneObject.Parent!.At(0, 714);

    private void BuildReviveButton()
    {
        reviveButton = Kit.BlankButton(this, Backings.Button(Hue.Amber), 720, 204).At(0, -348).Named("Revive").OnClick(OnClick_BtnRevive);
        Kit.Icon(reviveButton.Face, Icons.Video, 132).At(Anchor.Left, 126, 6).Swaying();
        // The order has to follow TextRevive. The last caption gets two lines, and smaller type to
        // fit them on the button.
        _txtTitleReplay = [Offer(84, lines: 1), Offer(84, lines: 1), Offer(84, lines: 1), Offer(58, lines: 2)];

        // The video is the only price, so the coins are struck out.
        var tag = Kit.Card(reviveButton.Face, 324, 84, Hue.Cream).At(Anchor.TopRight, -126, 27).Turned(-3);
        Kit.Icon(tag, Icons.Coin, 54).At(-114, 4);
        reviveCostText = Kit.Text(tag, "", size: 42, width: 72).At(-48, 4);
        // The strike is a child of the cost label and as wide as it is, so it moves and hides with
        // the number.
        Kit.Picture(reviveCostText, Backings.Flat(Palette.Red), 72, 5).Turned(14);
        Kit.Title(tag, "TXT_FREE", size: 46, width: 138).At(69, 4).Coloured(Palette.Green.Lighter(0.3f));

        // The captions share one spot, so they start hidden and only one should be shown at a
        // time.
        Label Offer(float size, int lines) => Kit.Title(reviveButton.Face, "", size, width: 456, lines).At(72, 3).Hidden();
    }
}
