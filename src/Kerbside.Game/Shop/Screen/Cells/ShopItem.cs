/*
 * Ties a cell to a skin id and keeps its look in step with the save. Init sets the picture and id,
 * then UpdateState asks the derived class for the state through ReadState and hands it to
 * SetLayout. Call UpdateState again after the save changes, as the cell does not watch it.
 */
namespace Kerbside.Game;

/// <summary>One skin's cell in the shop. It starts out as coming soon.</summary>
public abstract partial class ShopItem(ShopItemType kind) : Component
{
    private const int NoSkin = -1;

    public ShopItemType Kind => kind;

    public Sprite? Icon => imgItem.Sprite;

    public int ID { get; private set; } = NoSkin;

    public bool IsComingSoon { get; private set; }

    /// <summary>The look it has at present.</summary>
    public ShopStateTrail State { get; private set; } = ShopStateTrail.ComingSoon;

    protected static ShopSave Save => ShopSave.Ins;

    /// <summary>
    /// Valid only while ID names a skin in the catalogue; with NoSkin the lookup gives null.
    /// </summary>
    protected ShopItemData Skin => ShopDatabase.Ins.GetItemData(kind, ID)!;

    public void Init(Sprite? picture, int id)
    {
        IsComingSoon = false;
        SetIcon(picture);
        // The id must be in place before UpdateState, which does nothing without one.
        SetIndex(id);
        UpdateState();
    }

    public void InitStateComingSoon()
    {
        (IsComingSoon, ID) = (true, NoSkin);
        SetLayout(ShopStateTrail.ComingSoon);
    }

    public void SetIcon(Sprite? picture) => imgItem.Sprite = picture;

    public void SetIndex(int id) => ID = id;

    public void UpdateState()
    {
        if (ID != NoSkin)
            SetLayout(ReadState());
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 fills the bar to 0.75, where whole-number division would
    /// give 0.
    /// </summary>
    public void SetTextProgress(int current, int target) =>
        (_txtProgress.Text, progressBar.Value) = ($"{current}/{target}", (float)current / target);

    protected static ShopStateTrail OwnedState(bool isInUse) => isInUse ? ShopStateTrail.Selected : ShopStateTrail.Unlocked;

    protected abstract ShopStateTrail ReadState();

    protected abstract void OnClick();
}
