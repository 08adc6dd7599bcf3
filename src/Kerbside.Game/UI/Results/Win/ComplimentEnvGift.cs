/*
 * Shows an environment's icon on a card beside a title, with a note about the shop while it is
 * still locked. Create makes the object and attaches the component, BuildLayout fills its fields,
 * and SetSprite then dresses the card and makes it visible. WinDialog switches it off through
 * SetActive in its other states.
 */
namespace Kerbside.Game;

/// <summary>The win screen's preview of the environment that a full gift bar has brought.</summary>
public sealed class ComplimentEnvGift : Component
{
    private readonly Sprite _spriteUnlocked = Backings.Card(Hue.Green);
    private readonly Sprite _spriteLocked = Backings.Card(Hue.Purple);
    private Image _imgFrame = null!;
    private Image _imageIcon = null!;
    private Label _txtUnlockInShop = null!;

    public static ComplimentEnvGift Create(ISceneNode parent) =>
        new RectObject("EnvironmentGift", parent, 840, 168).Add<ComplimentEnvGift>();

    public void SetSprite(Sprite? sprite, bool isUnlocked)
    {
        // A missing icon falls back to the tree that the layout starts with.
        _imageIcon.Sprite = sprite ?? Icons.Tree;
        _imgFrame.Sprite = isUnlocked ? _spriteUnlocked : _spriteLocked;
        _txtUnlockInShop.SceneObject.SetActive(!isUnlocked);
        SetActive(true);
    }

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    protected override void BuildLayout()
    {
        _imgFrame = Kit.Picture(this, _spriteLocked).Stretch();
        _imageIcon = Kit.Icon(this, Icons.Tree, 228).At(Anchor.Left, 138, 18).Swaying(3);
        var words = Kit.Column(this, gap: 0).At(114, 6);
        Kit.Title(words, "TXT_NEW_ENVIRONMENT", size: 56, width: 540);
        _txtUnlockInShop = Kit.Title(words, "TXT_UNLOCK_IN_SHOP", size: 38, width: 540);
    }
}
