/*
 * Steps a mesh's texture offset through the cells of a picture sheet. BuildLayout gives the mesh
 * its own material and lists one offset per cell; AnimFarmeByFrameMaterial sets the pace and,
 * after a delay, lets Update count down and change pictures. SetDefaultModum stops this and
 * restores the first offset. Delayed starts and stops share the one pending tween, so a later
 * request replaces an earlier one.
 */
namespace Kerbside.Game;

/// <summary>Plays a sheet of pictures on a mesh, row by row from the top, by moving its material's texture offset.</summary>
/// <param name="_isOddSprite">The last cell of the sheet is empty.</param>
public sealed class FrameByFrameAnimMaterial(
    MeshRenderer _meshRendererMounth, int _amountCollumUvSprite, int _amountRawUvSprite, bool _isOddSprite) : Component
{
    private const float DefaultDelay = 1;
    private const float DefaultCycle = 2;

    private readonly List<Vector2> _listFrameUvData = [];

    private Material material = null!;
    private Vector2 firstOffset;
    private Tween? pending;
    private float frameDuration;
    private float countdown;
    private int frame;
    private bool _canBeCountDownToChangeFrame;
    /// <summary>
    /// Set as soon as a start is requested, while _canBeCountDownToChangeFrame waits for the delay
    /// to pass.
    /// </summary>
    private bool _isAnimPlay;

    public bool _playOnAwake { get; init; }

    /// <param name="cycle">The seconds that all the frames take together.</param>
    public void AnimFarmeByFrameMaterial(float delay, float cycle)
    {
        // A running or waiting animation keeps its pace; stop it first to change the cycle.
        if (_isAnimPlay)
            return;

        _isAnimPlay = true;
        countdown = frameDuration = cycle / _listFrameUvData.Count;
        After(delay, () => _canBeCountDownToChangeFrame = true);
    }

    public void StopAnim(float delay) => After(delay, SetDefaultModum);

    public void PlayFrameByFarmAnim(float delay, float cycle) => AnimFarmeByFrameMaterial(delay, cycle);

    public void StopFrameByFrameAnim(float delay) => StopAnim(delay);

    public void SetDefaultModum()
    {
        pending?.Kill();
        _canBeCountDownToChangeFrame = _isAnimPlay = false;
        (countdown, material.TextureOffset) = (frameDuration, firstOffset);
    }

    public void SetupFarmeByFarmeUvData()
    {
        _listFrameUvData.Clear();
        for (int cell = 0; cell < _amountCollumUvSprite * _amountRawUvSprite - (_isOddSprite ? 1 : 0); cell++)
        {
            // In a sheet of 4 columns and 2 rows, cell 5 is row 1, column 1, so its offset is
            // (0.25, -0.5) from the first. The row is negative because the sheet is read
            // downwards.
            var (row, column) = Math.DivRem(cell, _amountCollumUvSprite);
            _listFrameUvData.Add(firstOffset + new Vector2((float)column / _amountCollumUvSprite, (float)-row / _amountRawUvSprite));
        }
    }

    protected override void BuildLayout()
    {
        // Works on a clone, so that moving the offset leaves other users of the material alone.
        material = _meshRendererMounth.Material = _meshRendererMounth.Material.Clone();
        firstOffset = material.TextureOffset;
        SetupFarmeByFarmeUvData();
        if (_playOnAwake)
            AnimFarmeByFrameMaterial(DefaultDelay, DefaultCycle);
    }

    protected override void Update()
    {
        if (Input.Typed is { Character: 'u' or 'U' })
            AnimFarmeByFrameMaterial(DefaultDelay, DefaultCycle);
        // The time runs only once the delay is over. A long update still moves on by a single
        // picture, because the countdown restarts from a full frame.
        if (!_canBeCountDownToChangeFrame || (countdown -= Time.DeltaTime) > 0)
            return;

        (material.TextureOffset, countdown) = (_listFrameUvData[frame], frameDuration);
        frame = (frame + 1) % _listFrameUvData.Count;
    }

    private void After(float delay, Action action)
    {
        pending?.Kill();
        pending = Tween.Delay(this, delay, action);
    }
}
