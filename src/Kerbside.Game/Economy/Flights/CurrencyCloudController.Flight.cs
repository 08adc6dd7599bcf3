/*
 * Flies currency icons from a start node to a target. Launch hands pooled icons to Fly, where each
 * fades in while it bursts out to a random point, hovers, and glides to the target. Land then puts
 * the icon away and reports to the Flight that the icons share, which runs its callback on the
 * first arrival.
 */
namespace Kerbside.Game;

public sealed partial class CurrencyCloudController
{
    private const float ShortestBurst = 0.2f;
    private const float LongestBurst = 0.4f;
    private const float HoverSeconds = 0.1f;
    private const float ShortestTravel = 0.4f;

    /// <summary>
    /// Draws again until the point lies within the unit sphere: (0.9, 0.9, 0) has a squared length
    /// of 1.62 and is rejected. Dropping the depth leaves an offset no longer than 1, more often
    /// near the middle.
    /// </summary>
    private static Vector2 RandomPointInSphere()
    {
        var chance = RandomGenerator.Shared;
        Vector3 point;
        do
            point = new(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point.XY;
    }

    private void Launch(Flight flight)
    {
        Log.Info($"[coin] icons: {flight.Count}");
        // Without icons nothing would ever land, so the callback runs at once.
        if (flight.Count <= 0)
            flight.Arrive();
        // Four icons without a set time travel for 0.4, 0.5, 0.6 and 0.7 seconds, so they land
        // spread out.
        for (int i = 0; i < flight.Count; i++)
            Fly(coinsPool.Take(), flight, flight.TravelSeconds ?? ShortestTravel * (1 + (float)i / flight.Count));
    }

    private void Fly(Image icon, Flight flight, float travelSeconds)
    {
        var body = icon.SceneObject;
        body.SetParent(flight.Parent?.SceneObject ?? flight.Target.SceneObject.Parent);
        // Set after the parent, because the index counts among the new siblings.
        body.SiblingIndex = flight.IsBehind ? 0 : int.MaxValue;
        icon.Sprite = flight.Item is { } item ? coinSprites[(int)item] : coinSprites.GetRandomItem();
        icon.Scaled(1).Alpha = 0;
        icon.RectObject.FollowsScene = flight.IsFromScene;

        // The start is read once, but the target's position at every step of the last glide, so
        // the icons follow a target that moves.
        var start = flight.Start.RectObject.ScreenPosition;
        var hover = start + RandomPointInSphere() * flight.Radius;
        float burstSeconds = RandomGenerator.Shared.Range(ShortestBurst, LongestBurst);
        body.Position = start.WithZ(0);

        // The tweens are this component's and not the icon's, so that they end properly when the icon's screen is destroyed.
        Tween.Sequence(this)
            .Append(Tween.Float(this, 0, 1, ShortestBurst, alpha => icon.Alpha = alpha))
            .Join(Glide(start, () => hover, burstSeconds).WithEase(Ease.OutCubic))
            .AppendInterval(HoverSeconds)
            .Append(Glide(hover, () => flight.Target.RectObject.ScreenPosition, travelSeconds).WithEase(Ease.InSine))
            .Join(Tween.Float(this, 1, flight.ArrivalScale, travelSeconds, scale => icon.Scaled(scale)).WithEase(Ease.InExpo))
            .OnComplete(() => Land(icon, flight));

        Tween Glide(Vector2 from, Func<Vector2> to, float seconds) =>
            Tween.Float(this, 0, 1, seconds, share => body.Position = Vector2.Lerp(from, to(), share).WithZ(0));
    }

    private void Land(Image icon, Flight flight)
    {
        // The icon may have been destroyed with its screen during the flight; the arrival must
        // still be reported. A surviving icon goes back under the main canvas, out of the screen
        // it flew over.
        if (!icon.IsDestroyed)
            icon.Hidden().SceneObject.SetParent(mainCanvas.SceneObject);
        flight.Arrive();
        if (flight.PulsesTarget)
            Tween.Sequence(flight.Target).Append(flight.Target.ScaleTo(1.2f, 0.15f)).Append(flight.Target.ScaleTo(1, 0.1f));
    }

    /// <summary>One request: what its icons share.</summary>
    private sealed record Flight(ISceneNode Start, ISceneNode Target, int Count, float Radius)
    {
        private bool isHit;

        public required Action OnFirstArrival { get; init; }

        /// <summary>Without one, each icon is drawn at random.</summary>
        public Item? Item { get; init; }

        /// <summary>Without one, the travel time grows from icon to icon.</summary>
        public float? TravelSeconds { get; init; }

        public ISceneNode? Parent { get; init; }
        public float ArrivalScale { get; init; } = 0.5f;
        public bool PulsesTarget { get; init; } = true;
        public bool IsBehind { get; init; }

        /// <summary>It starts at a thing in the scene, which may be seen beside the screen, and so is seen there too.</summary>
        public bool IsFromScene { get; init; }

        public void Arrive()
        {
            if (isHit)
                return;

            // Set before the callback, so that an arrival raised from within it cannot run it
            // twice.
            isHit = true;
            OnFirstArrival();
        }
    }
}
