namespace Kerbside.Testing;

// For a device whose IsDeveloper is set.
public sealed partial class Driver
{
    /// <summary>Types a line into the developer console and closes the console again. Returns what it answered.</summary>
    public string Command(string line)
    {
        var console = DeveloperConsole.Instance;
        if (!console.IsOpen)
            Type(Key.BackQuote);
        Type(line);
        Type(Key.Enter);
        Type(Key.Escape);
        return string.Join('\n', console.Lines.Reverse().TakeWhile(printed => printed != $"> {line}").Reverse());
    }

    /// <summary>Types into a field of the HUD's cheat panel, in place of what it holds, and presses its button.</summary>
    public TextInput Cheat(string text, string row = "Level")
    {
        if (FindButton($"{row}Go") is null)
            Tap("Cheats");
        Frames();
        var input = UIRenderer.VisibleGraphics().OfType<TextInput>().Single(input => input.SceneObject.Name == $"{row}Field");
        Tap(input.RectObject.ScreenPosition);
        input.Text = "";
        Type(text);
        Tap($"{row}Go");
        return input;
    }
}
