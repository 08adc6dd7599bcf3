namespace Kerbside.Game;

/// <summary>A speech bubble that types its message.</summary>
public sealed class TutorialContent(Label _txtMessage) : Component
{
    /// <summary>Fades the bubble.</summary>
    public CanvasGroup Group { get; private set; } = null!;

    /// <summary>Makes a bubble, hidden until it has something to say.</summary>
    public static TutorialContent Create(ISceneNode parent, float width, float height, Vector2? tailAt = null)
    {
        var message = Kit.SpeechBubble(parent, "", width, height, tailAt);
        return message.SceneObject.Parent!.Hidden().Add(new TutorialContent(message));
    }

    public void Show(string content, float duration)
    {
        SceneObject.SetActive(true);
        _txtMessage.KillTweens();
        _txtMessage.Text = "";
        _txtMessage.Type(content, duration).WithEase(Ease.OutSine);
    }

    protected override void BuildLayout() => Group = SceneObject.Add<CanvasGroup>();
}
