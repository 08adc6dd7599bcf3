namespace Kerbside.Game;

/// <summary>The game's entry point, for whichever host runs it.</summary>
public static class KerbsideGame
{
    /// <summary>Loads the first scene. The host has started the <see cref="Application"/> and steps the frames from here on.</summary>
    public static void Start()
    {
        GameTexts.Install();
        // TODO(#4): register the scenes and load the first.
    }
}
