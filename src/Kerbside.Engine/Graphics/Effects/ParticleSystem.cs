/*
 * Simulates up to 500 particles in world space and turns them into passing triangles for each
 * view. The base class's LateUpdate drives Advance, which emits what is due and then ages, moves
 * and drops particles. Submit only reads them, so several cameras can draw the same state. Playing
 * merely books the burst as owed, and the next Advance spawns it. After a stop, Advance goes on
 * until the last particle has expired.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>Emits particles from its object, in bursts or streams. Once emitted they move through the world on their own.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Effect
{
    private const int MostParticles = 500;

    // Effects have their own chance, so that adding a sparkle never changes how a game plays out.
    private static readonly RandomGenerator Chance = new(1);
    private static readonly Mesh SoftDisc = new(m => m.Turn(x: -90).SoftDisc(0.8f, sides: 10));
    private static readonly Material SoftMaterial = new() { IsUnlit = true, Blend = BlendMode.Alpha };
    private static readonly Material SolidMaterial = new() { IsDoubleSided = true };

    private readonly List<Particle> particles = [];
    private Vector3? lastPosition;
    private float elapsed;
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    public int ParticleCount => particles.Count;

    private protected override bool HasRemains => particles.Count > 0;

    private bool FacesCamera => Style.FacesCamera || Style.Mesh is null;

    /// <summary>Emits so many particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(SceneObject.Position);
    }

    internal override void Submit(DrawList list)
    {
        if (particles.Count == 0)
            return;

        var shape = (Style.Mesh ?? SoftDisc).Data;
        var eye = Quaternion.CreateFromRotationMatrix(list.Viewpoint.Pose);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime, size = particle.Size * Keyframes.Linear(life, Style.SizeOverLife);
            var color = particle.Color * Keyframes.Linear(life, Style.ColorOverLife);
            // Adding the lifetime gives particles born together different starting angles: at a
            // spin of 90, lifetimes of 0.6 and 1 start at 54 and 90 degrees.
            var tumble = particle.Spin * (particle.Age + particle.Lifetime);
            var turn = Matrix4x4.CreateFromQuaternion(
                FacesCamera ? eye * Quaternion.Euler(0, 0, tumble.Z) : particle.Rotation * Quaternion.Euler(tumble));
            // This room must be filled before the next AddPassing, which may move the list's
            // storage and leave the span pointing at the old one.
            var vertices = list.AddPassing(shape.Vertices.Length, shape.Indices);
            shape.Vertices.CopyTo(vertices);
            foreach (ref var vertex in vertices)
            {
                vertex.Position = particle.Position + Vector3.TransformNormal(vertex.Position * size, turn);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, turn);
                vertex.Color *= color;
            }
        }

        list.ClaimPassing(Style.Material ?? (Style.Mesh is null ? SoftMaterial : SolidMaterial));
    }

    private protected override void Restart()
    {
        // With no last position, ground covered while it was stopped does not count as distance
        // travelled.
        base.Restart();
        (elapsed, owed, lastPosition) = (0, Style.Burst, null);
    }

    private protected override void Clear() => particles.Clear();

    private protected override void Advance(float seconds)
    {
        if (IsEmitting)
            EmitDue(seconds);

        // Taken only after emitting, since a spawn may reallocate the list. Survivors slide down
        // over the expired in order; the write index never passes the read index, so no unread
        // particle is lost.
        var all = CollectionsMarshal.AsSpan(particles);
        // Exponential decay makes the loss independent of the frame rate: two half steps keep the
        // same share of speed as one whole step.
        float kept = MathF.Exp(-Style.Drag * seconds);
        int alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Style.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    private static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private static Vector3 Scatter() => new(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));

    private void EmitDue(float seconds)
    {
        var (from, to) = (lastPosition ?? SceneObject.Position, SceneObject.Position);
        // The fraction left over is carried to the next step. At 30 a second and steps of 0.05,
        // 1.5 is owed: one particle spawns, and the remaining 0.5 makes the next step's total 2.
        owed += Style.PerSecond * seconds + Style.PerUnitTravelled * Vector3.Distance(from, to);
        int count = (int)owed;
        for (int i = 1; i <= Math.Min(count, MostParticles); i++)
            Spawn(Vector3.Lerp(from, to, (float)i / count));

        (owed, elapsed, lastPosition) = (owed - count, elapsed + seconds, to);
        // A style with neither rate stops here after its first step, once its burst is out.
        IsEmitting = (Style.PerSecond > 0 || Style.PerUnitTravelled > 0) && elapsed < (Style.Duration ?? float.MaxValue);
    }

    private void Spawn(Vector3 origin)
    {
        if (particles.Count >= MostParticles)
            return;

        var rotation = SceneObject.Rotation;
        // Drawing the cosine evenly, rather than the angle, spreads directions evenly over the
        // cone instead of crowding its axis. A spread of 180 gives -1 to 1, the whole sphere.
        float along = Chance.Range(MathF.Cos(float.DegreesToRadians(Style.Spread)), 1);
        var (x, y) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        // The sideways part keeps the length at 1, as 0.6 along goes with 0.8 across, so the speed
        // alone sets how fast it goes. The cone lies around +z, which LookRotation turns to the
        // style's direction.
        var stray = new Vector3(new Vector2(x, y) * MathF.Sqrt(1 - along * along), along);
        particles.Add(new()
        {
            Position = origin + rotation * (Scatter() * Style.Area / 2),
            Velocity = rotation * Quaternion.LookRotation(Style.Direction) * stray * Pick(Style.Speed),
            Rotation = rotation,
            Spin = Scatter() * Style.Spin,
            Color = Style.Colors[Chance.Range(0, Style.Colors.Length)],
            Size = Pick(Style.Size),
            Lifetime = Pick(Style.Lifetime),
        });
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Spin;
        public Quaternion Rotation;
        public Color Color;
        public float Size, Age, Lifetime;
    }
}
