namespace Kerbside.Game;

/// <summary>An advert for one of Kerbside's made-up businesses: a mascot, the things that drift about it, and three lines.</summary>
public sealed record HouseAdvert(string Id, Color Colour, Sprite Mascot, Sprite Trinket)
{
    private static int shownCount;

    public static IReadOnlyList<HouseAdvert> All { get; } =
    [
        new("CAR_WASH", Color.Hex(0x35B5F2), AdvertPictures.SoapyCar, AdvertPictures.Bubble),
        new("DOUGHNUTS", Color.Hex(0xFF7FB0), AdvertPictures.Doughnut, AdvertPictures.Heart),
        new("TOWING", Color.Hex(0xFFA42E), AdvertPictures.ToadInTruck, AdvertPictures.Spanner),
        new("ICE_CREAM", Color.Hex(0x2FC9A7), AdvertPictures.TrafficConeIce, AdvertPictures.Cherry),
        new("DRIVING_SCHOOL", Color.Hex(0x9A73F0), AdvertPictures.SnailLearner, Icons.Star),
    ];

    /// <summary>The term of the question that opens the advert.</summary>
    public string Hook => $"TXT_AD_{Id}_HOOK";

    public string Name => $"TXT_AD_{Id}_NAME";

    public string Slogan => $"TXT_AD_{Id}_SLOGAN";

    /// <summary>The full-screen adverts take turns, from a start that differs from day to day. The game's own luck is left alone.</summary>
    public static HouseAdvert Next() => All[(Time.Now.DayOfYear + shownCount++) % All.Count];
}
