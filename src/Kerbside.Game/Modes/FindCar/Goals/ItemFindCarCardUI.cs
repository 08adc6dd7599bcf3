/*
 * Runs a goal card from its hidden, face-down start through the deal to the bounce when a car is
 * found. `Init` fills it in, then `InitAnim` must be called once the layout has placed the card,
 * because it takes the current position as the one to return to. It also prepares the hop and glow
 * that `Bounce` replays. The position's Y is shared by the deal and the hop, and both end at 0.
 */
namespace Kerbside.Game;

/// <summary>One card of the goal bar: a car of the colour, and how many are still to be found or else a check mark.</summary>
public sealed partial class ItemFindCarCardUI : Component
{
    private const float ROTATE_DURATION = 0.35f;
    private const float DealSeconds = 0.325f;
    private const float TurnStagger = 0.07f;
    private const float TurnScale = 1.3f;
    private const float TurnLift = 20;
    private const float HopHeight = 40;
    private const float HopSeconds = 0.25f;
    private const float GlowPeak = 0.2f;
    private const float GlowSeconds = 0.18f;

    private static readonly Vector3 INIT_ROTATE = new(0, 180, 0);

    private Tween? _seqBounce;
    private Tween? _tweenGlow;

    public ECarColor CarId { get; private set; }

    public void Init(FindCarCardInfo info)
    {
        CarId = info.CardId;
        _carIcon.Sprite = info.CarIcon;
        _carIcon.Enabled = info.CarIcon is not null;
        // An unknown colour has no paint to look up, so the card keeps its plain background.
        if (CarId != ECarColor.UNKNOWN)
            _imgBg.Sprite = Backings.Card(Hue.Of(CarPaints.Of(CarId).Color));
        UpdateNumberRequestDisplay(info.NumberRequest);
        LayFaceDown();
        canvasGroup.Alpha = 0;
    }

    public void UpdateNumberRequestDisplay(int count)
    {
        // Zero and below both count as met and show the check mark.
        _imgCheck.SceneObject.SetActive(count <= 0);
        _numberRequest.SceneObject.SetActive(count > 0);
        _numberRequest.Text = $"{count}";
    }

    /// <summary>Moves the card onto the pile, and returns the sequence that deals it back to its place and turns it over.</summary>
    public Sequence InitAnim(int order, Vector3 startPosition)
    {
        const float Half = ROTATE_DURATION / 2;
        // Read before the card is moved onto the pile, or the deal would have nowhere to go back
        // to.
        var initPos = SceneObject.LocalPosition;
        SceneObject.LocalPosition = startPosition;
        LayFaceDown();
        // Built once and kept alive after finishing, so that each later `Bounce` can restart it.
        _seqBounce ??= Hop().KeepAlive().Paused();
        _tweenGlow ??= Tween.Float(this, 0, GlowPeak, GlowSeconds, Glow)
            .WithEase(Ease.InOutSine).Loop(2, LoopType.Yoyo).KeepAlive().Paused();

        // The moment the card stands edge on, when swapping its sides goes unseen. For order 2 the
        // turn starts at 0.325 + 0.14 = 0.465 seconds, and half of 0.35 later gives 0.64.
        float edgeOn = DealSeconds + order * TurnStagger + Half;
        return Tween.Sequence(this)
            .AppendCallback(() =>
            {
                // Brings each card to the front as its deal starts; this changes the sibling
                // order, so a running layout group would rearrange the cards.
                SceneObject.SetAsLastSibling();
                canvasGroup.Alpha = 1;
            })
            .Append(this.MoveLocalTo(initPos, DealSeconds))
            .AppendInterval(order * TurnStagger)
            .Append(HalfTurn())
            .Join(this.ScaleTo(TurnScale, Half))
            .Join(this.MoveLocalTo(Axis.Y, TurnLift, Half))
            .InsertCallback(edgeOn, () => ShowBack(false))
            .Insert(edgeOn, this.ScaleTo(1, Half))
            .Insert(edgeOn, this.MoveLocalTo(Axis.Y, 0, Half));
    }

    public void Bounce()
    {
        // Does nothing before `InitAnim` has made the two animations.
        _seqBounce?.Restart();
        _tweenGlow?.Restart();
    }

    public void BounceOnLast()
    {
        SceneObject.LocalEulerAngles = INIT_ROTATE;
        Hop().Insert(0, HalfTurn());
    }

    /// <summary>
    /// Adds 180 degrees to the face-down 180, which makes a full turn and leaves the card facing
    /// front.
    /// </summary>
    private Tween HalfTurn() => this.RotateBy(INIT_ROTATE, ROTATE_DURATION).WithEase(Ease.InOutSine);

    private Sequence Hop() => Tween.Sequence(this)
        .Append(Tween.Float(this, 0, HopHeight, HopSeconds, Lift))
        .Append(Tween.Float(this, HopHeight, 0, HopSeconds, Lift).WithEase(Ease.OutSine));

    private void Lift(float height) => SceneObject.LocalPosition = SceneObject.LocalPosition with { Y = height };

    /// <summary>
    /// The halo runs over the full range while the face brightens only to `GlowPeak`: an amount of
    /// 0.1 gives the halo 0.5.
    /// </summary>
    private void Glow(float amount) => (face.Brightness, halo.Alpha) = (amount, amount / GlowPeak);

    private void LayFaceDown()
    {
        SceneObject.LocalEulerAngles = INIT_ROTATE;
        ShowBack(true);
    }

    private void ShowBack(bool isBack)
    {
        _imgBgBack.SceneObject.SetActive(isBack);
        face.SceneObject.SetActive(!isBack);
    }
}
