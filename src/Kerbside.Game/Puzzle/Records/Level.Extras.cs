namespace Kerbside.Game;

public partial class Level
{
    /// <summary>Copies the size, and clones of each kind of piece that this level has. The limits stay as they are.</summary>
    public void CopyTo(Level? target)
    {
        if (target is null)
            return;

        target.Size = Size;
        if (obstacles.Length > 0)
            target.obstacles = [.. obstacles.Select(obstacle => obstacle.Clone())];
        if (humans.Length > 0)
            target.humans = [.. humans.Select(human => human.Clone())];
        if (MovableObjects.Length > 0)
            target.MovableObjects = [.. MovableObjects.Select(car => car.Clone())];
    }
}
