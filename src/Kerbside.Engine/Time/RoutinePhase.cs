namespace Kerbside.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Update,
    FixedUpdate,
    EndOfFrame,
}
