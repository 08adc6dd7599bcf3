namespace Kerbside.Bench;

/// <summary>What more than one part plays.</summary>
internal static class Scenarios
{
    private const int FramesBetweenMoves = 20;

    /// <summary>Of the levels a player is dealt, the one with the most cars.</summary>
    public static Level LargestLevel =>
        LevelLibrary.Boss.GetLevels().Concat(StoredClassicLevels).MaxBy(level => level.MovableObjects.Length)!;

    public static IEnumerable<Level> StoredClassicLevels => ((string[])["classic", "pack-1", "pack-2", "pack-3"])
        .SelectMany(file => LevelText.Parse(GameAssets.ReadText($"{LevelLibrary.Folder}/{file}{LevelText.Extension}")));

    /// <summary>Plays so many frames of <see cref="Boards.FortyCars"/>, sending three cars a second into their neighbours.</summary>
    public static void Jostle(this Driver game, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (frame % FramesBetweenMoves == 0)
                LevelObjectsSpawner.GetCar(frame / FramesBetweenMoves * 7 % LevelObjectsSpawner.MovablesCount).TryMove(Vector2.One);
            game.Frames();
        }
    }
}
