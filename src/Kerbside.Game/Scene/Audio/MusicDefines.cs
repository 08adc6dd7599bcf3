namespace Kerbside.Game;

/// <summary>The music ids: positions in the music list of <see cref="AudioSettings"/>.</summary>
public static class MusicDefines
{
    public const int GameMusic = 0;
    public const int City = 1;
}
