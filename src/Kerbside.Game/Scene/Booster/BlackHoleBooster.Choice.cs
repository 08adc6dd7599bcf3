/*
 * Runs the choice of a pedestrian for the black hole. BeginChoice shows the cancel controls and
 * fades in the dimmer, and LateUpdate keeps an iris over each pedestrian while the irises are
 * active. Cancelling fades it all out again, while a click on an iris goes on to Unmask_OnClick.
 * Pedestrians and irises are paired by index, so UpdateHumanList rebuilds both lists together.
 */
namespace Kerbside.Game;

// The board is dimmed but for an iris around each pedestrian.
public sealed partial class BlackHoleBooster
{
    private const float ChoiceSeconds = 0.15f;
    private const float DimShare = 0.95f;
    private const float WideIrisScale = 1.2f;
    private const float IrisHeight = 1;
    private const float IrisCells = 2.6f;
    private const float SmallestIris = 156;

    /// <summary>Kept index for index with <see cref="_listUnmasks"/>. One that has been swallowed stays, inactive.</summary>
    private readonly List<HumanController> _listHumans = [];

    private readonly List<RectObject> _listUnmasks = [];

    /// <summary>
    /// Kept so that a new transition, or HideIrises, can stop the one still running and the two do
    /// not pull at the same values.
    /// </summary>
    private Tween? irisTransition;

    protected override void LateUpdate()
    {
        if (!irises.ActiveSelf)
            return;

        var camera = CameraController.MainCamera;
        for (int i = 0; i < _listHumans.Count; i++)
        {
            var middle = _listHumans[i].SceneObject.Position with { Y = IrisHeight };
            var point = camera.WorldToScreenPoint(middle).XY;
            // One world unit along X, projected to the screen, shows how large a cell looks at
            // this spot. The iris spans 2.6 of them but no less than 156: a cell of 100 gives 260,
            // while one of 50 gives 130 and is raised to 156.
            float cell = Vector2.Distance(point, camera.WorldToScreenPoint(middle + Vector3.UnitX).XY);
            float size = MathF.Max(MathF.Round(cell * IrisCells), SmallestIris);
            _listUnmasks[i].At(Anchor.BottomLeft, point.X, point.Y).Sized(size, size).SetActive(IsVisible(_listHumans[i]));
        }
    }

    private static bool IsVisible(HumanController human) => human is { IsDestroyed: false, SceneObject.ActiveSelf: true };

    /// <summary>A revive swaps a pedestrian for a copy, so counting them would not show every change.</summary>
    private void UpdateHumanList()
    {
        // Compares the pedestrians themselves, in order. An unchanged list keeps its irises.
        if (_listHumans.SequenceEqual(LevelObjectsSpawner.humans))
            return;

        _listUnmasks.ForEach(iris => iris.Hidden().Destroy());
        _listUnmasks.Clear();
        _listHumans.Clear();
        _listHumans.AddRange(LevelObjectsSpawner.humans);
        _listUnmasks.AddRange(Enumerable.Range(0, _listHumans.Count).Select(MakeIris));
        // The cutout holds its own list of holes, so it is refilled too, or it would go on
        // pointing at the destroyed irises.
        _carBlocker.Holes.Clear();
        _carBlocker.Holes.AddRange(_listUnmasks);
        Log.Info($"[booster] lists updated: {_listHumans.Count}");
    }

    private void BeginChoice()
    {
        ChoosingGranny = true;
        _toast.ForceHide();
        _boosterAmount.SetActive(false);
        ShowChoiceControls(true);
        irises.SetActive(true);
        // The dimmer starts clear and the irises at 1.2 times their size, so that MoveIrises has
        // something to animate: the dark comes in as the irises close to their normal scale.
        _carBlocker.Alpha = 0;
        _listUnmasks.ForEach(iris => iris.Scaled(WideIrisScale));
        MoveIrises(scale: 1, dim: Palette.Dim.A * DimShare);
    }

    private void EndChoice()
    {
        // While a hole is at work the flag stays set, and CloseHole clears it at the end.
        ChoosingGranny = PlayingAnim;
        ShowChoiceControls(false);
        UpdateBoosterState();
    }

    private void ShowChoiceControls(bool isShown)
    {
        choiceControls.SetActive(isShown);
        _pnlCancel.SceneObject.SetActive(isShown);
        // The irises stay visible for a moment after a cancel, while they fade, but no longer
        // catch the pointer.
        irisGroup.BlocksPointer = isShown;
    }

    private Tween MoveIrises(float scale, float dim)
    {
        irisTransition?.Kill();
        var fade = Tween.Sequence(this).Append(_carBlocker.FadeTo(dim, ChoiceSeconds));
        // Each iris is joined to the fade, so all move at once and the whole takes ChoiceSeconds.
        // With no irises, the dimmer fades alone.
        return irisTransition = _listUnmasks.Aggregate(fade, (all, iris) => all.Join(iris.ScaleTo(scale, ChoiceSeconds)));
    }

    private void HideIrises()
    {
        irisTransition?.Kill();
        irises.SetActive(false);
    }

    private void BtnCancel_OnClick()
    {
        GameAudioController.PlayButtonAudio();
        if (hasReachedLevelToUnlock)
            Shop.IsFirstTimeUsingBooster = false;
        EndChoice();
        // The irises are switched off when the fade is done, since doing so at once would cut it
        // short.
        MoveIrises(WideIrisScale, dim: 0).OnComplete(() => irises.SetActive(false));
    }
}
