namespace Kerbside.Game;

/// <summary>Gives each clone the pose of the object at the same place in the base list.</summary>
public sealed class ClonePosition(SceneObject[] _listBase, SceneObject[] _listClone) : Component
{
    public void Clone()
    {
        foreach (var (model, clone) in _listBase.Zip(_listClone))
            (clone.Position, clone.Rotation, clone.LocalScale) = (model.Position, model.Rotation, model.LocalScale);
    }
}
