namespace Kerbside.Game;

/// <summary>The goal bar of a find-the-colours level: one card for each colour that is asked for.</summary>
public sealed class FindCarRequestUi : Component
{
    public const float Gap = 24;

    /// <summary>The cards are drawn smaller here than in the dialog, so that four fit beside the moves.</summary>
    public const float Scale = 0.75f;

    public const float Height = ItemFindCarCardUI.Height * Scale;

    private readonly List<ItemFindCarCardUI> listCardItemtOnDisplay = [];

    private RectObject _cardContain = null!;
    private LayoutGroup _layoutGroup = null!;
    private Sequence? _seqShow;

    public static FindCarCardInfo ConvertCardDataToFindCarCardInfo(ECarColor color, int count) =>
        new(color, count, FindCarCardUIAssetRepos.BuiltIn.GetIconByCardId(color));

    public void Clear()
    {
        _seqShow?.Kill();
        listCardItemtOnDisplay.ForEach(card => card.Hidden().SceneObject.Destroy());
        listCardItemtOnDisplay.Clear();
    }

    public IEnumerator<Wait> IEInit(IEnumerable<KeyValuePair<ECarColor, int>> goal)
    {
        SceneObject.SetActive(true);
        _layoutGroup.Enabled = true;
        foreach (var (color, count) in goal)
            GenerateCardOnDisplay(ConvertCardDataToFindCarCardInfo(color, count));
        yield return Wait.EndOfFrame;

        // From here on the cards move by themselves, and change their order as they are dealt.
        LayoutGroup.RebuildNow(_cardContain);
        _layoutGroup.Enabled = false;
        InitAnim();
    }

    public void GenerateCardOnDisplay(FindCarCardInfo info)
    {
        var card = ItemFindCarCardUI.Create(_cardContain);
        card.Init(info);
        listCardItemtOnDisplay.Add(card);
    }

    /// <summary>Readies the deal: the cards start on one pile, spread out and turn over one after another.</summary>
    public void InitAnim()
    {
        var pile = listCardItemtOnDisplay.FirstOrDefault()?.SceneObject.LocalPosition ?? default;
        _seqShow?.Kill();
        _seqShow = Tween.Sequence(this).Paused();
        foreach (var (order, card) in listCardItemtOnDisplay.Index())
            _seqShow.Join(card.InitAnim(order, pile));
    }

    public void ShowGoalBar() => _seqShow?.Play();

    public void HideGoalCarItem() => listCardItemtOnDisplay.ForEach(card => card.canvasGroup.Alpha = 0);

    public void UpdateCardNumberRequestOnDisplay(ECarColor color, int count) => GetGoalCarItem(color)?.UpdateNumberRequestDisplay(count);

    public void BounceGoalCarItem(ECarColor color) => GetGoalCarItem(color)?.Bounce();

    public ItemFindCarCardUI? GetGoalCarItem(ECarColor color) => listCardItemtOnDisplay.Find(card => card.CarId == color);

    protected override void BuildLayout()
    {
        _cardContain = Kit.Row(this, Gap / Scale, ItemFindCarCardUI.Height).Scaled(Scale);
        _layoutGroup = _cardContain.GetComponent<LayoutGroup>()!;
    }
}
