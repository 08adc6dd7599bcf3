/*
 * Passes one active flag to each billboard in the list, so an empty group makes both calls do
 * nothing.
 */
namespace Kerbside.Game;

/// <summary>Billboards that are shown and hidden together.</summary>
public sealed record AdIngameSceneObject(IReadOnlyList<SceneObject> sceneObjects)
{
    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    private void SetActive(bool isActive)
    {
        foreach (var billboard in sceneObjects)
            billboard.SetActive(isActive);
    }
}
