using SkiaSharp;

namespace Kerbside.Tours;

/// <summary>What a stop works with: prepare the <see cref="Device"/>, start the game or a sandbox, play, and take shots.</summary>
public sealed class Tour
{
    private readonly TourOptions options;
    private readonly FrameRenderer renderer;
    private Driver? driver;

    private Tour(TourOptions options, Device device, FrameRenderer renderer) =>
        (this.options, Device, this.renderer) = (options, device, renderer);

    /// <summary>Prepare it before the game starts; <c>Playthrough.Run(tour.Device, ...)</c> plays an earlier run on it.</summary>
    public Device Device { get; }

    public Driver Game => driver ?? throw new InvalidOperationException("Start the game or a sandbox first.");

    /// <summary>Starts the real game at its splash.</summary>
    public Driver StartGame()
    {
        StartSandbox();
        KerbsideGame.Start();
        return Game;
    }

    /// <summary>Starts the engine with no scene, for showing models or widgets on their own.</summary>
    public Driver StartSandbox()
    {
        driver = new(Device);
        Screen.Fit(new(options.Size.X, options.Size.Y));
        Localization.Language = Device.SystemLanguage;
        return driver;
    }

    /// <summary>Saves the screen as <paramref name="name"/>.png, and tells what is too small on it.</summary>
    public void Shot(string name)
    {
        renderer.Draw();
        using var image = renderer.Capture();
        Save(name, image);
        foreach (string complaint in Legibility.Complaints(Game))
            Console.WriteLine($"  {complaint}");
    }

    /// <summary>Saves sprites side by side as <paramref name="name"/>.png. With <see cref="ModelPicture"/>s it is a model sheet.</summary>
    public void Sheet(string name, IEnumerable<Sprite> sprites, int columns = 4, int cell = 300)
    {
        const int Gap = 10;
        var all = sprites.ToList();
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, (all.Count + columns - 1) / columns * cell));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(Palette.Inset);
        foreach (var (index, sprite) in all.Index())
        {
            var box = SKRect.Create(index % columns * cell + Gap, index / columns * cell + Gap, cell - 2 * Gap, cell - 2 * Gap);
            sprite.Draw(surface.Canvas, box.AspectFit(new(sprite.Size.X, sprite.Size.Y)), paint);
        }

        using var image = surface.Snapshot();
        Save(name, image);
    }

    internal static void Take(string name, Action<Tour> visit, TourOptions options)
    {
        Directory.CreateDirectory(options.Folder);
        using var device = new Device { SystemLanguage = options.Language };
        using var window = GameWindow.OpenOffscreen(options.Size.X, options.Size.Y);
        using var renderer = new FrameRenderer(window);
        var tour = new Tour(options, device, renderer);
        try
        {
            visit(tour);
            tour.driver?.Quit();
        }
        catch when (tour.driver is not null)
        {
            Log.Guard(() => tour.Shot($"failed-{name}"));
            throw;
        }
    }

    private void Save(string name, SKImage image)
    {
        string path = Path.Combine(options.Folder, $"{name.ToLowerInvariant()}.png");
        using var data = image.Encode();
        File.WriteAllBytes(path, data.AsSpan());
        Console.WriteLine(path);
    }
}
