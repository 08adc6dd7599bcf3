using System.Runtime.CompilerServices;

namespace Kerbside.Game;

/// <summary>
/// A board in the form that searches need. Each row and each column is a word of bits, and a whole state is one byte for each car:
/// how far along its lanes it stands, from the left or the top.
/// </summary>
public sealed class LaneBoard
{
    /// <summary>The place of a car that has left.</summary>
    public const byte Gone = byte.MaxValue;

    private const ulong BothLanes = 0b11;

    private readonly Track[] tracks;
    private readonly byte[] places;

    /// <summary>The rows, and after them the columns.</summary>
    private readonly ulong[] lines;

    public LaneBoard(PMap map, IReadOnlyList<PCar> cars)
    {
        lines = new ulong[map.Height + map.Width];
        for (int y = 0; y < map.Height; y++)
        {
            for (int x = 0; x < map.Width; x++)
            {
                ulong bit = map.IsBlocked(x, y) ? 1UL : 0;
                lines[y] |= bit << x;
                lines[map.Height + x] |= bit << y;
            }
        }

        places = [.. cars.Select(car => (byte)(car.IsHorizontalForward() ? car.Position.x : car.Position.y))];
        tracks =
        [
            .. cars.Select(car => car.IsHorizontalForward()
                ? new Track(car.Position.y, car.Position.y, map.Height, car.Width, map.Width, FacesFarEnd(car))
                : new Track(map.Height + car.Position.x, car.Position.x, 0, car.Height, map.Height, FacesFarEnd(car))),
        ];

        static bool FacesFarEnd(PCar car) => car.ForwardDirection is EMoveDirection.Right or EMoveDirection.Down;
    }

    public ReadOnlySpan<byte> State => places;

    public bool IsEmpty => !State.ContainsAnyExcept(Gone);

    public void Load(ReadOnlySpan<byte> state)
    {
        // All are lifted before any is put down, as one may stand where another is going.
        for (int car = 0; car < places.Length; car++)
        {
            if (places[car] != state[car])
                Put(car, Gone);
        }

        for (int car = 0; car < places.Length; car++)
        {
            if (places[car] != state[car])
                Put(car, state[car]);
        }
    }

    public void Put(int car, byte place)
    {
        Toggle(car);
        places[car] = place;
        Toggle(car);
    }

    /// <summary>Where the car stops when it slides until it meets a piece or the edge.</summary>
    public byte SlideTarget(int car, bool isForward)
    {
        var (ahead, behind) = Blockers(car);
        ref readonly var track = ref tracks[car];
        return (byte)(isForward == track.FacesFarEnd
            ? Math.Min(BitOperations.TrailingZeroCount(ahead), track.Extent) - track.Length
            : Level.MaxSide - BitOperations.LeadingZeroCount(behind));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool CanLeave(int car) => places[car] != Gone && Blockers(car) is (0, _) or (_, 0);

    /// <summary>Lets cars leave for as long as any can, and answers how many did.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int ReleaseCars()
    {
        int released = 0;
        for (int car = 0, untried = places.Length; untried > 0; car = car + 1 < places.Length ? car + 1 : 0, untried--)
        {
            if (!CanLeave(car))
                continue;

            Put(car, Gone);
            released++;
            untried = places.Length;
        }

        return released;
    }

    /// <summary>The occupied cells of the car's lanes, towards the far end and towards the near one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (ulong Far, ulong Near) Blockers(int car)
    {
        ref readonly var track = ref tracks[car];
        ulong occupied = lines[track.Line] | lines[track.Line + 1], near = (1UL << places[car]) - 1;
        return (occupied & (ulong.MaxValue << places[car] << track.Length), occupied & near);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Toggle(int car)
    {
        int place = places[car];
        if (place == Gone)
            return;

        ref readonly var track = ref tracks[car];
        ulong body = ((1UL << track.Length) - 1) << place;
        lines[track.Line] ^= body;
        lines[track.Line + 1] ^= body;
        for (int i = 0; i < track.Length; i++)
            lines[track.FirstCrossLine + place + i] ^= BothLanes << track.Lane;
    }

    /// <summary>What never changes about a car.</summary>
    /// <param name="Line">The index of its first lane among the lines.</param>
    /// <param name="Lane">The same as a row or column number.</param>
    /// <param name="FirstCrossLine">Where the lines that cross its lanes begin.</param>
    /// <param name="Extent">The length of its lanes.</param>
    /// <param name="FacesFarEnd">It faces right or down.</param>
    private readonly record struct Track(int Line, int Lane, int FirstCrossLine, int Length, int Extent, bool FacesFarEnd);
}
