namespace Kerbside.Game;

/// <summary>A settings button that flips a switch and shows its state by one of two pictures.</summary>
public abstract class SettingsToggleButton(Image image, Sprite activeSprite, Sprite disabledSprite) : SettingsButtonBase
{
    protected abstract bool IsOn { get; set; }

    public override void OnClick()
    {
        IsOn = !IsOn;
        ShowState();
    }

    protected override void Start() => ShowState();

    private void ShowState() => image.Sprite = IsOn ? activeSprite : disabledSprite;
}
