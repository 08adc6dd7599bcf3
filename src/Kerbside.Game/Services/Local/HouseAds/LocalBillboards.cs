/*
 * Watch adds the frame's time to each site whose centre the camera sees. CountView turns that time
 * into one payment per poster and, later, a new advert. The pay callback doubles as the on/off
 * switch: between Start and Stop it is set and surfaces show, otherwise they are disabled. Sites
 * may be added before Start; they stay hidden until it redraws them.
 */
namespace Kerbside.Game;

/// <summary>
/// Pastes house posters on the billboards, a different one on each. A poster pays once, when it has been in view for a moment, and
/// gives way to the next when it has been there for long.
/// </summary>
public sealed class LocalBillboards : IBillboardService
{
    public const float SecondsToCount = 2;
    public const float SecondsToTurn = 60;

    private const double NominalRevenue = 0.0003;

    private readonly List<Site> sites = [];
    private Action<double>? pay;
    private int pastedCount;

    public void Start(BillboardAudience audience, Action<double> onAdPaid)
    {
        pay = onAdPaid;
        Localization.LanguageChanged += RedrawAll;
        RedrawAll();
    }

    public void Stop()
    {
        pay = null;
        Localization.LanguageChanged -= RedrawAll;
        RedrawAll();
    }

    public void AddSurface(MeshRenderer surface)
    {
        var site = new Site(surface, NextAdvert());
        sites.Add(site);
        Redraw(site);
    }

    public void RemoveSurface(MeshRenderer surface) => sites.RemoveAll(site => site.Surface == surface);

    public void Watch(Camera camera)
    {
        if (pay is null || !camera.IsActiveAndEnabled)
            return;

        foreach (var site in sites)
        {
            // Points behind the camera can also land between 0 and 1, so Z must be positive too.
            // Only the centre is tested, not whether something stands in front.
            if (camera.WorldToViewportPoint(site.Surface.Bounds.Centre) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
                CountView(site);
        }
    }

    private void CountView(Site site)
    {
        // Pays only on the frame that crosses the threshold: 1.99 s plus 0.02 s pays, and the next
        // frame finds the view already counted.
        bool wasCounted = site.SecondsSeen >= SecondsToCount;
        site.SecondsSeen += Time.DeltaTime;
        if (!wasCounted && site.SecondsSeen >= SecondsToCount)
            pay?.Invoke(NominalRevenue);
        if (site.SecondsSeen < SecondsToTurn)
            return;

        (site.Advert, site.SecondsSeen) = (NextAdvert(), 0);
        Redraw(site);
    }

    private HouseAdvert NextAdvert()
    {
        // A site that is turning still holds its old advert here, so it gets another one. When
        // every advert is up, the first is the fallback and repeats.
        var free = HouseAdvert.All.Where(advert => !sites.Exists(site => site.Advert == advert))
            .DefaultIfEmpty(HouseAdvert.All[0]).ToList();
        // On day 40 with three pasted before and five free, 43 % 5 picks index 3.
        return free[(Time.Now.DayOfYear + pastedCount++) % free.Count];
    }

    private void RedrawAll() => sites.ForEach(Redraw);

    private void Redraw(Site site)
    {
        site.Surface.Enabled = pay is not null;
        site.Surface.Material.Texture = HousePoster.Of(site.Advert);
    }

    private sealed class Site(MeshRenderer surface, HouseAdvert advert)
    {
        public MeshRenderer Surface => surface;

        public HouseAdvert Advert { get; set; } = advert;

        public float SecondsSeen { get; set; }
    }
}
