namespace Kerbside.Engine;

/// <summary>What a <see cref="ParticleSystem"/> emits. A pair is a range that each particle draws from.</summary>
public sealed record ParticleStyle
{
    /// <summary>
    /// A particle's shape at size 1, its colours multiplied by the particle's. With none it is a soft disc that faces the camera.
    /// </summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Keeps the mesh's -z side towards the camera, and spins it only in that plane.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>With none, a mesh is lit, solid and seen from both sides, and a soft disc is unlit and blended.</summary>
    public Material? Material { get; init; }

    /// <summary>Particles emitted at once when it is played.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles emitted for each unit that the object travels.</summary>
    public float PerUnitTravelled { get; init; }

    /// <summary>The seconds a stream lasts; with none it lasts until it is stopped.</summary>
    public float? Duration { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    public (float Min, float Max) Size { get; init; } = (0.3f, 0.5f);

    /// <summary>The most degrees a second that a particle tumbles. With 0 it keeps the object's rotation.</summary>
    public float Spin { get; init; }

    /// <summary>The way particles set off, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The most degrees a particle strays from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 25;

    /// <summary>The size of the box around the object that particles appear in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The pull downwards, in units a second squared. Smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies a particle's colour, with the values spread evenly over its life. Alpha needs a blended material.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Multiplies a particle's size, with the values spread evenly over its life.</summary>
    public float[] SizeOverLife { get; init; } = [0.5f, 1, 1, 0.7f, 0];
}
