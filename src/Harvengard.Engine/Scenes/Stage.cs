using Harvengard.Engine.Audio;

namespace Harvengard.Engine.Scenes;

/// <summary>Runs one scene at a time: gives it time and input, lays it out and draws it.</summary>
public sealed class Stage
{
    /// <summary>The logical screen is at least this large, and grows along one axis to fill the window.</summary>
    public static readonly SKSize DesignSize = new(1600, 900);

    /// <summary>After a stall the world slows down rather than racing to catch up.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>No text of the interface is smaller than this many pixels on the screen.</summary>
    private const float LeastTextPixels = 11;

    private static Stage? current;

    private readonly Func<string, Scene> createScene;
    private readonly Curtain curtain = new();
    private readonly Tooltip tooltip = new();
    private (string Name, Func<Scene> Create)? nextScene;
    private float nextSceneDelay;

    /// <summary>A change to the scene that waits behind the curtain, and whether the curtain has had a frame to come down on.</summary>
    private (Action Change, bool IsDue)? coveredChange;

    public Stage(IHost host, Func<string, Scene> createScene, SKSizeI pixels)
    {
        Host = host;
        this.createScene = createScene;
        Input = new InputRouter(this);
        Resize(pixels);
    }

    /// <summary>Raised with the first frame in which a new scene can be seen.</summary>
    public event Action<Scene>? SceneShown;

    /// <summary>The program's one stage, which whoever builds it names; a stage made for a test or a tool need not be it.</summary>
    public static Stage Current
    {
        get => current ?? throw new InvalidOperationException("No stage has been set up.");
        set => current = value;
    }

    public IHost Host { get; }
    public Mixer Mixer { get; } = new();
    public InputRouter Input { get; }
    public Scene Scene { get; private set; } = new Blank();

    /// <summary>The screen in logical units.</summary>
    public SKSize Size { get; private set; }

    /// <summary>The window's size.</summary>
    public SKSizeI Pixels { get; private set; }

    /// <summary>Pixels per logical unit.</summary>
    public float Scale { get; private set; }

    /// <summary>What the note beside the pointer tells, while one shows.</summary>
    public Tip? TipShown => tooltip.Shown;

    /// <summary>Another scene, or a change behind the curtain, has been asked for; until it comes, the world stands still and input is ignored.</summary>
    public bool IsLeaving => nextScene is not null || coveredChange is not null;

    /// <summary>Nobody should click into a scene that is ending, or that he cannot see yet.</summary>
    public bool IgnoresInput => IsLeaving || curtain.IsHeld;

    /// <summary>The scene waits behind its curtain for its pictures.</summary>
    public bool IsBehindCurtain => curtain.IsHeld;

    /// <summary>The scene shown last came out from behind its curtain at the time limit, before its pictures were all baked.</summary>
    public bool ShownUnfinished => curtain.GaveUp;

    /// <summary>Pixels per design unit on a screen of so many pixels: the design fits whole.</summary>
    public static float ScaleFor(SKSizeI pixels) => MathF.Min(pixels.Width / DesignSize.Width, pixels.Height / DesignSize.Height);

    public void Resize(SKSizeI pixels)
    {
        Pixels = pixels;
        Scale = ScaleFor(pixels);
        Size = new SKSize(pixels.Width / Scale, pixels.Height / Scale);
        Text.Floor = LeastTextPixels / Scale;
        Scene.Camera.Screen = Size;
        PictureCache.FitBudgetTo(pixels);
    }

    /// <summary>Changes scene once the running handler has returned and <paramref name="delay"/> real seconds have passed.</summary>
    public void Load(string sceneName, float delay = 0) => Load(sceneName, () => createScene(sceneName), delay);

    /// <summary>Changes to a scene built by <paramref name="create"/> with what it shows, as <see cref="Load(string, float)"/> would.</summary>
    public void Load(string sceneName, Func<Scene> create, float delay = 0) => (nextScene, nextSceneDelay) = ((sceneName, create), delay);

    /// <summary>
    /// Lets the scene change as much as a new scene would, behind the curtain: <paramref name="change"/> runs once the curtain has
    /// come down, so that what it builds stalls no frame that the player sees, and the curtain lifts once a frame after it is complete.
    /// </summary>
    public void Cover(Action change)
    {
        coveredChange = (change, false);
        curtain.Drop(isHeld: true);
        Bakery.HoldsAside = true;
    }

    /// <summary>Makes a scene live at once.</summary>
    public void Show(Scene scene)
    {
        Input.Reset();
        Scene.Stop();
        Scene = scene;
        scene.Stage = this;
        scene.Camera.Screen = Size;
        curtain.Drop();
        Bakery.HoldsAside = true;
        PictureCache.BeginScene();
        scene.Start();
    }

    public void Advance(float seconds)
    {
        // The curtain's limit is the player's wait, so it counts the whole of a long frame, which the world does not.
        curtain.Advance(seconds);
        seconds = MathF.Min(seconds, LongestFrame);
        nextSceneDelay -= seconds;
        if (!curtain.IsHeld)
            Scene.Advance(seconds, () => IsLeaving);
        tooltip.Update(IgnoresInput ? null : Input.WidgetAt(Input.Pointer), Input.IsPressing, seconds);
        ChangeUnderCover();
        ChangeSceneIfDue();
    }

    /// <summary>
    /// The frame after a change is asked for draws the curtain, and the change comes in the one after that; then the curtain
    /// waits for a complete frame, as it does for a new scene.
    /// </summary>
    private void ChangeUnderCover()
    {
        if (coveredChange is not var (change, isDue))
            return;
        coveredChange = isDue ? null : (change, true);
        if (!isDue)
            return;
        change();
        curtain.Drop();
    }

    /// <summary>Brings every widget's content and place up to date.</summary>
    public void Layout()
    {
        Scene.Root.Refresh();
        Scene.Root.Arrange(SKRect.Create(Size));
    }

    public void Draw(SKCanvas canvas)
    {
        Placards.BeginFrame();
        Layout();
        Input.UpdateHover();
        bool isLifted = false;
        PictureCache.BeginFrame(Scene.IsCrowded);
        Bakery.GivesWayToCrowd = Scene.IsCrowded && !curtain.HidesNextFrame;
        if (curtain.HidesNextFrame)
        {
            // Nobody sees this frame, so it is only recorded, for what it asks to be baked and for whether it is complete: the
            // frame's thread then has its time for baking instead, and a stand-in stretched over the whole screen costs nothing.
            using (var recorder = new SKPictureRecorder())
            {
                DrawScene(recorder.BeginRecording(canvas.DeviceClipBounds));
                recorder.EndRecordingAsDrawable().Dispose();
            }
            // The new scene's first frame has asked for all that it needs, what the scene before baked for it included: the rest of
            // the old pictures go now rather than once the curtain lifts, since its own are baked beside them meanwhile.
            if (PictureCache.Frame == PictureCache.SceneFrame)
                PictureCache.LeaveFormerScenes();
            isLifted = coveredChange is null && curtain.TryLift();
            Bakery.HoldsAside = !isLifted;
            DrawCurtain(canvas);
        }
        else
        {
            Action<SKCanvas, Action<SKCanvas>> paint = Scene.IsCrowded ? Surfaces.PaintInBands : static (canvas, draw) => draw(canvas);
            paint(canvas, frame =>
            {
                DrawScene(frame);
                DrawCurtain(frame);
            });
        }
        if (isLifted)
        {
            // The scene before has let go of its pictures by now, and the cache of those that only it drew; glibc would keep what they
            // freed in the painting threads' heaps.
            PictureCache.LeaveFormerScenes();
            NativeHeap.Trim();
            SceneShown?.Invoke(Scene);
        }
        PictureCache.EndFrame();
    }

    /// <summary>
    /// For whoever works the stage without drawing its frames: lets the popups that have not come out wait for their pictures,
    /// as a window's frames would, until they have, so that the player could see them to answer.
    /// </summary>
    public void ShowPopups()
    {
        List<Popup> Hidden() => [.. Scene.Popups.Where(popup => popup is { Visible: true, IsShown: false })];
        for (int frame = 0; Hidden() is { Count: > 0 } hidden; frame++)
        {
            if (frame > 0)
                Bakery.WaitUntilIdle();
            Layout();
            using var nowhere = new SKNoDrawCanvas(Pixels.Width, Pixels.Height);
            nowhere.Scale(Scale);
            foreach (var popup in hidden)
                popup.ComesOut(nowhere);
        }
    }

    /// <summary>The world, the widgets and whatever the pointer carries, at the stage's scale.</summary>
    private void DrawScene(SKCanvas canvas)
    {
        int saved = canvas.Save();
        canvas.Scale(Scale);
        Scene.DrawWorld(canvas);
        Scene.Root.Draw(canvas);
        tooltip.Draw(canvas, Input.Pointer, SKRect.Create(Size));
        Input.DrawCarried(canvas);
        canvas.RestoreToCount(saved);
    }

    private void DrawCurtain(SKCanvas canvas)
    {
        int saved = canvas.Save();
        canvas.Scale(Scale);
        curtain.Draw(canvas, SKRect.Create(Size));
        canvas.RestoreToCount(saved);
    }

    internal void ChangeSceneIfDue()
    {
        while (nextScene is var (name, create) && nextSceneDelay <= 0)
        {
            nextScene = null;
            var scene = create();
            scene.Name = name;
            Show(scene);
        }
    }

    private sealed class Blank : Scene;
}
