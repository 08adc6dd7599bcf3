/*
 * Builds the controls of the rating dialog once, leaving their values and motion to the dialog's
 * other methods. The backdrop starts fully transparent because Show fades it in. The later button
 * hangs from the dialog instead of the panel, so it can be scaled on its own.
 */
namespace Kerbside.Game;

public sealed partial class RateDialog
{
    private readonly List<Image> starShine = [];

    private Image darkPanel = null!;
    private RectObject ratePanel = null!;
    private KitButton submitButton = null!;
    private KitButton laterButton = null!;

    protected override void BuildLayout()
    {
        darkPanel = Kit.Dim(this).Coloured(Palette.Ink.WithAlpha(0));
        ratePanel = Kit.Panel(this, "TXT_RATE_TITLE", width: 888, height: 996, Hue.Amber);

        var mascot = Kit.Group(ratePanel).At(Anchor.Top, 0, -282);
        Kit.Rays(mascot, 456);
        Kit.Icon(mascot, Icons.App, 288).Swaying();
        Kit.Paragraph(ratePanel, "TXT_RATE_ASK", 756, lines: 2, size: 46).At(0, -24);

        var stars = Kit.Row(ratePanel, gap: 6, height: 150).At(0, -180);
        // Counts from 1 because SetupStar parses the button's name as the rating; button "3"
        // therefore owns starShine[2].
        for (int number = 1; number <= Stars; number++)
        {
            var star = Kit.BlankButton(stars, Icons.StarEmpty, 150, 150).Named($"{number}");
            starShine.Add(Kit.Icon(star.OnClick(() => SetupStar(star)).Face, Icons.Star, 150));
        }

        submitButton = Kit.Button(ratePanel, "TXT_RATE_SUBMIT", Hue.Green).At(Anchor.Bottom, 0, 138).OnClick(OnClick_Submit);
        laterButton = Kit.TextButton(this, "TXT_RATE_LATER").At(0, -564).OnClick(OnClick_Later);
    }
}
