namespace Kerbside.Game;

/// <summary>The pop-up that offers a special level: its picture, what it asks, Play, and a way to decline.</summary>
public abstract class LevelOfferDialog : UIDialogBase
{
    protected const float StageWidth = 768;
    protected const float StageHeight = 480;

    protected RectObject panel { get; private set; } = null!;

    /// <summary>The middle of the picture.</summary>
    protected RectObject picture { get; private set; } = null!;

    protected Label _txtLevel { get; private set; } = null!;

    protected KitButton _btnPlay { get; private set; } = null!;

    protected KitButton _btnNoThanks { get; private set; } = null!;

    protected abstract void OnClick_BtnPlay();

    protected abstract void OnClick_BtnNoThanks();

    /// <param name="extraHeight">Room left free between the words and the button.</param>
    protected void BuildOffer(string title, Hue hue, string challenge, float extraHeight = 0)
    {
        canvasGroup.Alpha = 0;
        Kit.Dim(this);
        panel = Kit.Panel(this, title: null, width: 888, height: 1020 + extraHeight).At(0, 96);

        var stage = Kit.Showcase(panel, hue, StageWidth, StageHeight).Against(Anchor.Top, 0, -108);
        picture = Kit.Group(stage);

        _txtLevel = Kit.Ribbon(panel, title, width: 636, hue);
        _txtLevel.SceneObject.Parent!.At(Anchor.Top, 0, 6);
        Kit.Paragraph(panel, challenge, StageWidth, lines: 2, size: 48).At(Anchor.Top, 0, -684);

        _btnPlay = Kit.Button(panel, "TXT_PLAY", Hue.Green, icon: Icons.Play)
            .At(Anchor.Bottom, 0, 144).Named("PlayOffer").OnClick(OnClick_BtnPlay);
        _btnPlay.GreysWhenUnusable = false;
        _btnNoThanks = Kit.TextButton(panel, "TXT_NO_THANKS").At(Anchor.Bottom, 0, -96).OnClick(OnClick_BtnNoThanks);
    }
}
