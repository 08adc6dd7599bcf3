namespace Kerbside.Game;

internal abstract partial class Coachwork
{
    protected const int Glass = 0x1D2B4F;

    /// <summary>How glossy the panes are.</summary>
    protected const float GlassShine = 0.6f;

    /// <summary>The height of a sticker above the panel it lies on.</summary>
    protected const float Decal = 0.014f;

    private const int GlassTop = 0x3F66A8;
    private const float CabinBevel = 0.11f;
    private const float Tumblehome = 0.26f;
    private const float Pillar = 0.09f;

    /// <summary>The height of the last roof built.</summary>
    protected float Roof { get; private set; }

    /// <summary>The length of its flat part.</summary>
    protected float RoofLength { get; private set; }

    protected float RoofMiddle { get; private set; }

    /// <summary>A painted cabin with glass all round and door mirrors.</summary>
    /// <param name="screen">How far the windscreen leans back.</param>
    /// <param name="rear">How far the rear window leans forward.</param>
    /// <param name="blind">The share of each side, from the back, that has no windows.</param>
    /// <param name="color">Its own colour, in place of the paint.</param>
    protected void Cabin(
        float back, float front, float height = 0.56f, float screen = 0.5f, float rear = 0.25f, int windows = 2, float blind = 0,
        int? color = null)
    {
        float floor = DeckAt(front) - CabinBevel, foot = Side - 0.07f, head = foot - Tumblehome / 2;
        (Roof, RoofMiddle) = (DeckAt(front) + height, (front - screen + back + rear) / 2);
        RoofLength = front - screen - back - rear - 2 * CabinBevel;
        float middle = (back + front) / 2;
        Coat(color).At(0, floor, middle).Shaded(0.2f)
            .TaperedBox(2 * foot, Roof - floor, front - back, 2 * head, RoofLength + 2 * CabinBevel, CabinBevel, RoofMiddle - middle);

        Vector3 lowFront = new(foot, floor, front), highFront = new(head, Roof, front - screen);
        Vector3 lowBack = new(foot, floor, back), highBack = new(head, Roof, back + rear);
        float waist = (CabinBevel + 0.05f) / (Roof - floor), waistAtBack = waist + rake * (front - back) / (Roof - floor);
        Windows(lowFront, Flip(lowFront), highFront, Flip(highFront), waist);
        Windows(Flip(lowBack), lowBack, Flip(highBack), highBack, waistAtBack);
        m.MirrorX().Group(() => Windows(
            Vector3.Lerp(lowBack, lowFront, blind), lowFront, Vector3.Lerp(highBack, highFront, blind), highFront, waistAtBack, windows));
        Coat(color).MirrorX().At(Side + 0.01f, DeckAt(front) - 0.02f, front - 0.28f).Box(0.2f, 0.15f, 0.11f);

        static Vector3 Flip(Vector3 point) => point with { X = -point.X };
    }

    /// <summary>A plain painted box on the body, whose top becomes the roof: a van's load space, a living space.</summary>
    protected void Hold(float back, float front, float top, int? color = null, float bevel = 0.13f)
    {
        float floor = DeckAt(front) - 0.2f;
        (Roof, RoofMiddle, RoofLength) = (top, (back + front) / 2, front - back - 2 * bevel);
        Coat(color).At(0, floor, RoofMiddle).Shaded(0.15f).Box(2 * Side + 0.04f, top - floor, front - back, bevel);
    }

    /// <summary>An open seating well with a windscreen.</summary>
    protected void Cockpit(float back, float front, int rows = 1, int seats = Tan)
    {
        float middle = (back + front) / 2, width = 2 * Side - 0.46f, pitch = (front - back) / rows;
        m.Solid(Trim);
        OnDeck(middle, Decal).Polygon(Outline.RoundedRectangle(width, front - back, 0.15f, steps: 2));
        m.Solid(seats);
        OnDeck(middle).Row(rows, z: pitch).At(z: 0.16f - pitch / 2).Group(() =>
        {
            m.Row(2, x: width / 2).Box(width * 0.42f, 0.3f, 0.2f, bevel: 0.07f);
            m.Row(2, x: width / 2).At(z: 0.25f).Box(width * 0.4f, 0.07f, 0.34f);
        });
        OnDeck(front + 0.14f, -0.03f).Turn(x: -32).Group(() =>
        {
            m.Glossy(Chrome).Box(width + 0.16f, 0.5f, 0.06f);
            m.Glossy(Glass, GlassShine).At(y: 0.06f).Gradient(GlassTop).Box(width + 0.02f, 0.37f, 0.09f);
        });
    }

    /// <summary>A glass bubble on the body.</summary>
    protected void Canopy(float z, float width, float length, float height)
    {
        Roof = DeckAt(z) + height;
        m.Glossy(Glass, 0.55f);
        OnDeck(z, -0.02f).Scale(width / 2, height, length / 2).Gradient(GlassTop).Dome(1, sides: 14);
    }

    /// <summary>Places the next shape on the last roof built, <paramref name="z"/> ahead of its middle.</summary>
    protected MeshBuilder OnRoof(float z = 0, float lift = 0) => m.At(0, Roof + lift, RoofMiddle + z);

    /// <summary>Picks a glossy colour, or with none the paint.</summary>
    protected MeshBuilder Coat(int? color) => color is { } own ? m.Glossy(own, 0.4f) : m.Paint();

    /// <summary>A row of panes on a wall, whose corners are named as seen from outside.</summary>
    /// <param name="waist">The share of the wall's height that lies below the glass.</param>
    private void Windows(Vector3 lowLeft, Vector3 lowRight, Vector3 highLeft, Vector3 highRight, float waist, int count = 1)
    {
        var lift = Vector3.Cross(highLeft - lowLeft, lowRight - lowLeft).Normalized * Decal;
        float across = Vector3.Distance(highLeft, highRight), up = Vector3.Distance(lowLeft, highLeft);
        float margin = CabinBevel * 0.9f / across, gap = Pillar / across, each = (1 - 2 * margin + gap) / count;
        float lintel = 1 - CabinBevel * 0.9f / up;
        var (cutU, cutV) = (0.05f / across, 0.05f / up);
        for (int i = 0; i < count; i++)
        {
            float left = margin + i * each, right = left + each - gap;
            m.Glossy(Glass, GlassShine).Gradient(GlassTop).Face(
                On(left, lintel - cutV), On(left + cutU, lintel), On(right - cutU, lintel), On(right, lintel - cutV),
                On(right, waist), On(left, waist));
        }

        Vector3 On(float u, float v) => Vector3.Lerp(Vector3.Lerp(lowLeft, lowRight, u), Vector3.Lerp(highLeft, highRight, u), v) + lift;
    }
}
