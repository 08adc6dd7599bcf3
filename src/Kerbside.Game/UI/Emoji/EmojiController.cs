/*
 * Poses a tree of pictures from three animator clips. SetCharacter must come first, as it fills
 * the list of bones that the clips walk through; SetEmojiState then picks a clip. The show and
 * idle clips move both the bones and the skeleton, while the hide clip moves the skeleton alone.
 * The shared phase lets idling take over where the bones were left.
 */
namespace Kerbside.Game;

/// <summary>The animated character of the win and fail dialogs.</summary>
public sealed class EmojiController : Component
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";
    public const string IdleState = "Idle";

    private const float IdleTimeScale = 0.4f;
    private const float IdleSeconds = 1;

    /// <summary>The entrance is a leap followed by the rest of one idle loop, so that the character never freezes.</summary>
    private const float ShowSeconds = IdleSeconds / IdleTimeScale;

    /// <summary>
    /// The leap takes 0.3 of the 2.5 seconds of the entrance, which is 0.75 seconds.
    /// </summary>
    private const float LeapShare = 0.3f;
    private const float Grid = 100;

    private readonly List<(EmojiBone Bone, Image Image, Vector2 Home)> bones = [];
    private RectObject skeleton = null!;
    private Animator animator = null!;

    /// <summary>How far through the idle loop the bones are. Every animation goes on from there.</summary>
    private float phase;

    public float HideDuration => 0.4f;

    public string currentState { get; private set; } = "";

    private float Unit => this.RectObject.Width / Grid;

    /// <param name="size">The side of the face's grid; hands and hats reach beyond it.</param>
    public static EmojiController Create(ISceneNode parent, float size) =>
        new RectObject("Emoji", parent, size, size).Add<EmojiController>();

    /// <summary>Replaces the skeleton, and leaves it standing in its first pose.</summary>
    public void SetCharacter(EmojiCharacter character)
    {
        // The clip is stopped before its pictures go, and the children are copied to a list
        // because the loop destroys them.
        animator.Stop();
        foreach (var part in skeleton.Children.ToList())
            part.Hidden().Destroy();
        bones.Clear();

        var head = Attach(character.Head, skeleton, new(Grid / 2));
        foreach (var feature in character.Features)
            Attach(feature, head, character.Head.Centre);
        // Free parts hang from the skeleton and not from the head, so they do not follow the
        // head's own movement.
        foreach (var part in character.FreeParts)
            Attach(part, skeleton, new(Grid / 2));
        PoseIdle(0);
    }

    public void Show() => SetEmojiState(ShowState);

    public void Hide() => SetEmojiState(HideState);

    public void SetEmojiState(string state)
    {
        // An unknown name changes nothing: the current state and its clip go on.
        if (state is not (ShowState or HideState or IdleState))
            return;

        currentState = state;
        animator.Speed = state == IdleState ? IdleTimeScale : 1;
        animator.Play(state, state == IdleState ? phase : 0);
    }

    protected override void BuildLayout()
    {
        skeleton = Kit.Group(this).Named("Skeleton");
        animator = SceneObject.Add(new Animator(
            new AnimationClip(ShowState, ShowSeconds, PoseShow),
            new AnimationClip(HideState, HideDuration, PoseHide),
            new AnimationClip(IdleState, IdleSeconds, PoseIdle) { Loops = true }));
    }

    private Image Attach(EmojiBone bone, ISceneNode parent, Vector2 parentCentre)
    {
        var image = Kit.Icon(parent, bone.Picture, bone.Size * Unit);
        // The grid has y down and the layout has y up, hence the flip. A feature at (70, 30) on a
        // head at (50, 50) gets the home (20, 20), right and up.
        bones.Add((bone, image, (bone.Centre - parentCentre) * new Vector2(1, -1)));
        return image;
    }

    private void PoseShow(float progress)
    {
        // Reaches 1 at progress 0.3, while the bones below take the whole clip for their loop.
        float leap = progress / LeapShare;
        PoseBones(progress);
        Place(skeleton, default, new(
            Y: Keyframes.Smooth(leap, -30, 16, -4, 2, 0),
            Angle: Keyframes.Smooth(leap, -25, 8, -4, 0, 0),
            Width: Keyframes.Smooth(leap, 0, 0.9f, 1.18f, 0.96f, 1),
            Height: Keyframes.Smooth(leap, 0, 1.2f, 0.84f, 1.05f, 1)));
    }

    private void PoseHide(float progress)
    {
        // InBack dips below zero at first, so the character swells a little before it shrinks to
        // nothing. The turn grows with the square: -10 degrees halfway, -40 at the end.
        float size = 1 - Ease.InBack.Evaluate(progress);
        Place(skeleton, default, new(Angle: -40 * progress * progress, Width: size, Height: size));
    }

    private void PoseIdle(float progress)
    {
        PoseBones(progress);
        // Puts the skeleton back to full size and upright, which matters after a hide has left it
        // at size zero.
        Place(skeleton, default, new(Width: 1));
    }

    private void PoseBones(float progress)
    {
        phase = progress;
        foreach (var (bone, image, rest) in bones)
        {
            // Naming one argument calls the constructor with its defaults; a bare new() would give
            // a struct of zeros, with no size and no alpha.
            var pose = bone.Move?.Invoke(progress) ?? new(Width: 1);
            Place(image.RectObject, rest, pose);
            image.Alpha = pose.Alpha;
        }
    }

    private void Place(RectObject part, Vector2 rest, BonePose pose)
    {
        // Unit is read on each call, so the offsets follow the present width of the object.
        part.AnchoredPosition = (rest + new Vector2(pose.X, pose.Y)) * Unit;
        part.Turned(pose.Angle).LocalScale = new(pose.Width, pose.Height, 1);
    }
}
