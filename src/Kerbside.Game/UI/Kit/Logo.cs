namespace Kerbside.Game;

/// <summary>The game's name in bouncing letters on a striped kerb, 960 by 400.</summary>
public static class Logo
{
    private const string Name = "Kerbside";

    public static RectObject Create(ISceneNode parent)
    {
        var logo = Kit.Group(parent, 960, 400).Named("Logo");
        Kit.Picture(logo, SplashPictures.Kerb, 930, 150).At(0, -108);

        // Every white rim goes behind every letter, so that the word has one rim.
        AddLetters(logo, rim: Color.White, rimWidth: 30);
        AddLetters(logo, rim: Palette.Ink, rimWidth: 15);
        return logo;
    }

    private static void AddLetters(RectObject logo, Color rim, float rimWidth)
    {
        // A fitted letter is as wide as its outlined shape, so the gap takes both rims back to space the letters alike in both rows.
        var word = Kit.Row(logo, gap: 8 - 2 * rimWidth, height: 260).At(0, 24);
        foreach (var (i, letter) in Name.Index())
        {
            var label = Kit.Title(word, $"{letter}", size: i == 0 ? 222 : 186).Fitted().Turned(i % 2 == 0 ? 3 : -2);
            (label.Color, label.OutlineColor, label.OutlineWidth, label.ShadowDrop) =
                (i < 4 ? Color.Hex(0xFFD23F) : Color.White, rim, rimWidth, 16);
            label.SceneObject.Add(new IdleMotion { Bob = 6, Period = 2.4f, Phase = -i / 10f });
        }
    }
}
