namespace Kerbside.Game;

/// <summary>A small pop-up that gives or sells something: a card with a picture of it, a few words, and room for a button.</summary>
public abstract class OfferDialog : UIDialogBase
{
    protected const float InnerWidth = 720;

    protected Image Shade { get; private set; } = null!;

    protected RectObject Card { get; private set; } = null!;

    /// <summary>The middle of the picture.</summary>
    protected RectObject Picture { get; private set; } = null!;

    /// <summary>Where the button that takes the offer stands.</summary>
    protected RectObject ButtonSlot { get; private set; } = null!;

    protected static void SetInteractable(bool interactable, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }

    protected void BuildCard(string title, Hue hue, string words)
    {
        Shade = Kit.Dim(this);
        Card = Kit.Panel(this, title, width: 840, height: 984, hue);
        Picture = Kit.Group(Kit.Showcase(Card, hue, InnerWidth, height: 444).Against(Anchor.Top, 0, -108));
        Kit.Paragraph(Card, words, InnerWidth, lines: 2, size: 46).At(Anchor.Top, 0, -648);
        ButtonSlot = Kit.Group(Card).At(Anchor.Bottom, 0, 150);
    }

    protected KitButton CloseButton(Action handler)
    {
        var button = Kit.CloseButton(Card).OnClick(handler);
        button.GreysWhenUnusable = false;
        return button;
    }

    /// <summary>Twinkles at the sides of the picture.</summary>
    protected void AddSparkles()
    {
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-276, 132, 84), (282, 144, 60), (-288, -138, 54)])
            Kit.Icon(Picture, Icons.Sparkle, size).At(x, y).SceneObject.Add(new IdleMotion { Pulse = 0.2f, Sway = 10, Period = size / 48 });
    }
}
