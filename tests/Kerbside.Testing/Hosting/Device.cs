using Microsoft.Extensions.Time.Testing;

namespace Kerbside.Testing;

/// <summary>What outlasts a run of the game: a temporary data folder and a fake clock. Run twice on one to restart.</summary>
public sealed class Device : IDisposable
{
    public string DataPath { get; } = Directory.CreateTempSubdirectory("kerbside-").FullName;

    /// <summary>Starts on a Wednesday morning and moves with the frames.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero));

    public int Seed { get; set; } = 1;

    public bool IsDeveloper { get; set; }

    public string SystemLanguage { get; set; } = "English";

    public string? LaunchAddress { get; set; }

    public string PathOf(string file) => Path.Combine(DataPath, file);

    public void Dispose() => Directory.Delete(DataPath, recursive: true);
}
