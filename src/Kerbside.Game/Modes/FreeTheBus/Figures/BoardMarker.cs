namespace Kerbside.Game;

/// <summary>Keeps a canvas that rides on a piece the same size on the screen, wherever on the board the piece is.</summary>
public sealed class BoardMarker(float scale) : Component
{
    /// <summary>The length of one canvas unit in cells, at the middle of the board.</summary>
    private const float UnitSize = 0.0125f;

    /// <summary>Makes such a canvas, and returns the group that holds its content.</summary>
    public static CanvasGroup Create(string name, ISceneNode parent, float scale = 1)
    {
        var canvas = WorldCanvas.Create(
            name, parent, () => SceneGameManager.Existing?.SceneGameplay?.MainCamera, UnitSize, SortingOrders.World);
        canvas.SceneObject.Add(new BoardMarker(scale));
        return Kit.Group(canvas).Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
    }

    protected override void LateUpdate()
    {
        if (Camera.Main?.SceneObject.Position is not { } eye)
            return;

        var centre = new Vector3(BoardSpace.Size.X, 0, BoardSpace.Size.Y) / 2;
        this.Scaled(UnitSize * scale * Vector3.Distance(eye, SceneObject.Position) / Vector3.Distance(eye, centre));
    }
}
