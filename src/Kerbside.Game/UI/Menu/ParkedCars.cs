namespace Kerbside.Game;

/// <summary>The three vehicles of the skin in use, standing on the lot behind the main menu so that it is not empty.</summary>
public sealed class ParkedCars : Component
{
    private const float LotSide = StreetPlan.HomeSide;
    private const float Spacing = StreetPlan.BayWidth;
    private const float KerbGap = 0.3f;
    private const int ShortestLength = 3;
    private const float PopSeconds = 0.35f;

    /// <summary>The street takes this long to settle around the lot.</summary>
    private const float ArrivalDelay = 0.6f;

    private CarItemData? shownSkin;

    /// <summary>Brings the cars, or swaps them when the skin has changed.</summary>
    public void Show()
    {
        var skin = ShopDatabase.Ins.GetCurCarUsing();
        if (skin == shownSkin)
            return;

        float delay = shownSkin is null ? ArrivalDelay : 0;
        Hide();
        shownSkin = skin;
        foreach (var (index, size) in Enum.GetValues<ECarSize>().Index())
        {
            var car = skin.GetMovableObject(index)();
            if (skin.GetChroma.LastOrDefault(set => set.size.Contains(size)) is { GetMaterials: [_, ..] paints })
                car.GetComponentInChildren<MeshRenderer>()?.Material = paints[index % paints.Length];

            car.SetParent(SceneObject);
            car.Position = new(LotSide / 2 + (index - 1) * Spacing, 0, LotSide - KerbGap - (ShortestLength + index) / 2f);
            car.EulerAngles = new(0, 180, 0);
            car.PopIn(PopSeconds).WithDelay(delay + index * PopSeconds / 3);
        }
    }

    public void Hide()
    {
        shownSkin = null;
        foreach (var car in SceneObject.Children)
        {
            car.KillTweens();
            car.PopOut().OnComplete(() => car.Destroy());
        }
    }
}
