namespace Kerbside.Game;

/// <summary>The city's input surface. A tap on an empty plot builds, and a tap on a bought plot selects it.</summary>
public sealed class InteractableCity(Camera _camera) : Component, IPointerHandler
{
    private const float Reach = 500;

    private bool isMouseDown;

    /// <summary>The bought plot under the last press.</summary>
    private string houseDownObjectName = "";

    private static BuildCityManager City => BuildCityManager.Ins;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (PlotUnder(pointer) is not { } plot)
            return;

        isMouseDown = true;
        (houseDownObjectName, City.touchCondition) = plot.IsBought ? (plot.SceneObject.Name, 1) : ("", 0);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!isMouseDown || PlotUnder(pointer) is not { } plot)
            return;

        if (plot.SceneObject.Name != houseDownObjectName)
        {
            plot.Build();
            return;
        }

        City.touchCondition++;
        plot.Select();
    }

    protected override void BuildLayout() => Kit.Blocker(this);

    /// <summary>Behind an open panel the plots rest, so that one panel never opens over the other.</summary>
    private HouseContainer? PlotUnder(PointerEvent pointer) =>
        City.IsInteractable && !UIBuildCityManager.Ins.CheckShowUI()
        && Physics.Raycast(_camera.ScreenPointToRay(pointer.Position), out var hit, Reach, LayerMask.Of(Layers.City))
            ? hit.SceneObject.GetComponent<HouseContainer>()
            : null;
}
