/*
 * Recognises a concrete fence by its catalogue name, once Place has set Data.
 */
namespace Kerbside.Game;

public partial class ObstacleController
{
    public const string ConcreteFenceId = Catalogue.FenceName;
    public const string BollardId = Catalogue.BollardName;

    public bool IsConcreteFence => Data.Obstacle.NameType == ConcreteFenceId;
}
