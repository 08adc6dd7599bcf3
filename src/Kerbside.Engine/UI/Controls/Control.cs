namespace Kerbside.Engine;

/// <summary>An area that answers the pointer unless it, or a group around it, is switched off.</summary>
public abstract class Control : Graphic
{
    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>It is interactable, and so is every group around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                var group = node.GetComponent<CanvasGroup>();
                if (group is { Interactable: false })
                    return false;
                if (group is { IgnoresParentGroups: true })
                    break;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }
}
