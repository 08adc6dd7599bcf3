namespace Kerbside.Game;

/// <summary>A kind of piece. The value of an obstacle kind is also its index in the obstacle catalogue.</summary>
public enum EObjectId
{
    None = -1,
    Hydrant = 0,
    Bollard = 1,
    ConcreteFrence = 2,
    MailBox = 3,
    TrafficCone = 4,
    TrashBin = 5,
    Human = 6,
    Car = 999,
}
