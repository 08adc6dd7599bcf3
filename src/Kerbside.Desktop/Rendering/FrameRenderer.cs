using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>Draws the game into a window: the cameras in order, then the interface over them.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color BareColor = Color.Hex(0x151C33);

    /// <summary>How many drawn frames a camera's picture is kept after its last use: a minute at full speed.</summary>
    private const int PictureLifetime = 60 * Time.FramesPerSecond;

    /// <summary>Snapshots come in runs, as a page of them opens, and are kept as images once taken.</summary>
    private const int SnapshotViewLifetime = Time.FramesPerSecond;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly InterfaceSurface surface;
    private readonly SceneRenderer scene;
    private readonly Compositor compositor;
    private readonly ResourceCache<Vector2Int, View> screenViews;
    private readonly ResourceCache<CameraPicture, View> pictureViews;
    private readonly ResourceCache<Vector2Int, View> snapshotViews;
    private readonly List<DrawList> lists = [];
    private View? screenView;
    private ContextLoan? loan;
    private InterfaceSurface? standIn;
    private GL? standInGl;
    private Task? rehearsal;
    private volatile bool isStopping;

    public FrameRenderer(GameWindow window)
    {
        this.window = window;
        gl = GL.GetApi(window.GetProcAddress);
        surface = new(window);
        scene = new(gl);
        compositor = new(gl);
        screenViews = new(NewView, lifetime: 1);
        pictureViews = new(picture => new(gl, PixelSizeOf(picture), scene, compositor) { Picture = picture }, PictureLifetime);
        snapshotViews = new(NewView, SnapshotViewLifetime);
        ModelPicture.Photographer = TakeSnapshot;
    }

    /// <summary>How many triangles the last frame drew, shadows included.</summary>
    public int TriangleCount => scene.TriangleCount;

    /// <summary>Whether the last frame gave up the 3D picture's smooth edges to keep up.</summary>
    public bool IsRough => screenView?.IsRough ?? false;

    /// <summary>Draws the present state into the window's back buffer.</summary>
    /// <param name="isLate">The machine is not keeping up, and may trade smooth edges for speed while the camera moves.</param>
    public void Draw(bool isLate = false)
    {
        var viewport = window.Viewport;
        if (FrameBudget.IsLimited)
            StartRehearsal();

        // The frame that takes the context back draws the scene for the first time, so it waits for one with time to spare: a turn
        // owed to a frame that had none would fall to whatever the next frame's logic costs, and at the start that is often much.
        if (loan is not null && (!UIRenderer.CoversScreen || rehearsal!.IsCompleted && FrameBudget.HasTimeToSpare))
            ReturnContext();
        if (loan is not null)
        {
            DrawStandIn();
            return;
        }

        gl.ResetState();
        scene.BeginFrame();
        MeshRenderer.PrepareAll();
        DrawCameraPictures();

        var view = screenView = screenViews[new((int)viewport.Width, (int)viewport.Height)];
        bool hasBloom = false;

        // The first pictures are drawn even unseen, so that buffers, shaders and shadows are made behind the splash.
        bool isCovered = UIRenderer.CoversScreen;
        int count = view.HasShownAnything && isCovered ? 0 : GatherScreenCameras(out hasBloom);
        if (count > 0)
            view.Draw(CollectionsMarshal.AsSpan(lists)[..count], hasBloom, isLate);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (count == 0 || view.Size != window.PixelSize)
            gl.Clear(BareColor, ClearBufferMask.ColorBufferBit);
        if (count > 0)
            view.Present(viewport);

        surface.Draw();
        screenViews.Sweep();
        pictureViews.Sweep();
        snapshotViews.Sweep();
    }

    /// <summary>Reads back what <see cref="Draw"/> drew, before the window is swapped.</summary>
    public SKImage Capture()
    {
        gl.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return gl.ReadImage(window.PixelSize, SKAlphaType.Opaque);
    }

    /// <summary>Waits until the graphics card has done all that was asked of it.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Call before the window closes; what the graphics card holds goes with the window's context.</summary>
    public void Dispose()
    {
        if (loan is not null)
            ReturnContext();
        ModelPicture.Photographer = null;
        surface.Dispose();
    }

    private View NewView(Vector2Int size) => new(gl, size, scene, compositor);

    /// <summary>
    /// Has another core draw a sample of everything with the window's own context, while a stand-in draws the splash, for frames
    /// drawn in real time. The splash hides the 3D scene, and the stand-in draws only the interface. Call it as early as may be;
    /// otherwise the first frame in real time calls it.
    /// </summary>
    public void StartRehearsal()
    {
        if (rehearsal is not null)
            return;

        loan = window.LendContext(InterfaceRehearsal.CornerSize);
        if (loan is null)
        {
            rehearsal = Task.CompletedTask;
            return;
        }

        (standIn, standInGl) = (new(window), GL.GetApi(window.GetProcAddress));
        ModelPicture.Photographer = null;
        rehearsal = Task.Factory.StartNew(Rehearse, TaskCreationOptions.LongRunning);
        GraphicsWarmUp.IsUnderWay = true;
    }

    private void DrawStandIn()
    {
        var standInApi = standInGl!;
        standInApi.ResetState();
        standInApi.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        standInApi.Clear(BareColor, ClearBufferMask.ColorBufferBit);
        standIn!.Draw();
    }

    /// <summary>Stops the rehearsal after the step that it is taking, and makes the window's own context current again.</summary>
    private void ReturnContext()
    {
        isStopping = true;
        rehearsal!.Wait();
        standIn!.Dispose();
        (standIn, standInGl) = (null, null);
        loan!.Dispose();
        loan = null;
        GraphicsWarmUp.IsUnderWay = false;
        ModelPicture.Photographer = TakeSnapshot;
    }

    private void Rehearse()
    {
        if (!loan!.Enter())
            return;

        try
        {
            using var scenes = new Rehearsal(isRough => new(gl, Rehearsal.PictureSize, scene, compositor) { IsAlwaysRough = isRough });
            using var interfaces = new InterfaceRehearsal();

            // Should the splash end first, what the menu needs is ready.
            RehearseScenes(scenes, until: () => scenes.HasDoneFirstNeeded);
            RehearseInterfaces(interfaces, until: () => interfaces.HasDoneFirstNeeded);
            RehearseScenes(scenes, until: () => scenes.IsDone);
            RehearseInterfaces(interfaces, until: () => interfaces.IsDone);
            gl.Finish();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        finally
        {
            loan.Leave();
        }
    }

    private void RehearseScenes(Rehearsal steps, Func<bool> until)
    {
        var viewport = new Rect(0, 0, Rehearsal.PictureSize.X, Rehearsal.PictureSize.Y);
        gl.ResetState();
        while (!until() && !isStopping)
        {
            steps.RehearseNext(viewport);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }
    }

    private void RehearseInterfaces(InterfaceRehearsal steps, Func<bool> until)
    {
        while (!until() && !isStopping)
            surface.DrawElsewhere(InterfaceRehearsal.CornerSize, steps.RehearseNext);
    }

    private Vector2Int PixelSizeOf(CameraPicture picture)
    {
        var size = Vector2.Max(Vector2.One, picture.Size * window.PixelsPerUnit);
        return new((int)size.X, (int)size.Y);
    }

    private DrawList Gather(Camera camera, int index)
    {
        if (index == lists.Count)
            lists.Add(new());
        lists[index].Gather(camera);
        scene.PaintTexturesInTurn(lists[index]);
        return lists[index];
    }

    private int GatherScreenCameras(out bool hasBloom)
    {
        (int count, hasBloom) = (0, false);
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: null } camera)
                continue;

            // A camera with a background hides all that came before it.
            if (camera.BackgroundColor is not null)
                (count, hasBloom) = (0, false);
            Gather(camera, count++);
            hasBloom |= camera.Bloom;
        }

        return count;
    }

    private void DrawCameraPictures()
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: { } picture } camera)
                continue;

            // In real time, the frame that opens a screen has enough to do without drawing its camera's picture too.
            bool mayWait = FrameBudget.IsLimited && !pictureViews.Holds(picture);
            if (pictureViews[picture].Size != PixelSizeOf(picture))
                pictureViews.Remove(picture);
            if (mayWait)
                continue;

            var view = pictureViews[picture];
            view.Draw([Gather(camera, 0)]);
            picture.Image ??= surface.Wrap(view.Result);
        }
    }

    /// <summary>Called from inside the interface pass, which must then forget what it knew of the OpenGL state.</summary>
    private SKImage TakeSnapshot(DrawList list, Vector2Int size)
    {
        gl.ResetState();
        var view = snapshotViews[size];
        view.Draw([list]);
        view.Result.Bind();
        var image = gl.ReadImage(size, SKAlphaType.Premul);
        surface.ForgetState();
        return image;
    }
}
