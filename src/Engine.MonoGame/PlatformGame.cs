using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using BingoTrails.Engine.MonoGame.Diagnostics;
using BingoTrails.Engine.MonoGame.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace BingoTrails.Engine.MonoGame;

/// <summary>
/// The MonoGame side of the desktop platform: the window, the frame loop and the GPU. Each Update runs one engine
/// frame; each Draw draws the frame's render list into the game view, which is then shown letterboxed.
/// </summary>
internal sealed class PlatformGame : Game
{
    private readonly MonoGamePlatform _platform;
    private readonly GraphicsDeviceManager _graphics;
    private readonly Stopwatch _clock = new();
    private TimeSpan _lastFrame;
    private TimeSpan _due;
    private RenderTarget2D? _view;
    private SpriteBatch? _present;
    private QuadBatcher? _batch;
    private RenderListDrawer? _drawer;
    private bool _applyingSize;
    private bool _statsKeyHeld;

    public PlatformGame(MonoGamePlatform platform, int width, int height)
    {
        _platform = platform;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // The engine paces and steps itself: one Update per frame with the real time that passed.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Bingo Trails";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => OnResize();
        Window.KeyDown += (_, e) => OnKeyDown(e.Key);
        Window.KeyUp += (_, e) => { if (e.Key == StatsKey) _statsKeyHeld = false; };
        Activated += (_, _) => Runtime?.SetFocus(true);
        Deactivated += (_, _) => Runtime?.SetFocus(false);
        Overlay = new FrameStatsOverlay(platform.FrameStats);
    }

    /// <summary>The window's size when it opens; only before <see cref="Game.Run()"/>.</summary>
    public void SetInitialSize(int width, int height)
    {
        _graphics.PreferredBackBufferWidth = width;
        _graphics.PreferredBackBufferHeight = height;
    }

    /// <summary>Shows and hides the frame figures; a key of the window, so it works on every screen of the game.</summary>
    public const Keys StatsKey = Keys.F3;

    public Runtime? Runtime { get; private set; }
    public FrameRecorder? Recorder { get; private set; }
    public FrameStatsOverlay Overlay { get; }

    public void Attach(Runtime runtime, FrameRecorder recorder)
    {
        Runtime = runtime;
        Recorder = recorder;
    }

    protected override void LoadContent()
    {
        _platform.Input.Start();
        _present = new SpriteBatch(GraphicsDevice);
        _batch = new QuadBatcher(GraphicsDevice);
        _platform.TextRenderer.Attach(GraphicsDevice, _batch);
        _drawer = new RenderListDrawer(GraphicsDevice, _batch, new GpuTextures(GraphicsDevice), _platform.TextRenderer);
        _platform.SetWindowSize(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        _clock.Start();
        _lastFrame = _due = _clock.Elapsed;
    }

    protected override void Update(GameTime gameTime)
    {
        var runtime = Runtime;
        if (runtime == null || _platform.ExitRequested)
        {
            Exit();
            return;
        }
        WaitForFrameTime(runtime.Time.TargetFrameRate);
        Recorder?.BeginFrame();
        var now = _clock.Elapsed;
        float dt = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        runtime.Frame(dt);
        Recorder?.EndEngineFrame();
        if (_platform.ExitRequested) Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        var frame = _platform.LastFrame;
        if (frame == null || _drawer == null || _present == null) return;
        Recorder?.BeginDraw();
        var view = _platform.View;
        if (_view == null || _view.Width != view.Width || _view.Height != view.Height)
        {
            _view?.Dispose();
            _view = new RenderTarget2D(GraphicsDevice, view.Width, view.Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
                RenderTargetUsage.PreserveContents);
        }
        _drawer.Draw(frame, _view);
        Recorder?.EndDraw();

        // Into the view, so that screenshots show it, and left out of the drawing time it reports.
        Overlay.Draw(GraphicsDevice, _present, _view);

        Recorder?.BeginDraw();
        GraphicsDevice.SetRenderTarget(null);
        GraphicsDevice.Clear(XnaColor.Black);
        _present.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
        _present.Draw(_view, new Rectangle(view.X, view.Y, view.Width, view.Height), XnaColor.White);
        _present.End();
        Recorder?.EndDraw();

        _platform.AfterDraw(_view);
    }

    /// <summary>Presenting the frame is part of drawing it.</summary>
    protected override void EndDraw()
    {
        Recorder?.BeginDraw();
        base.EndDraw();
        Recorder?.EndDraw();
    }

    protected override void UnloadContent()
    {
        _view?.Dispose();
        _present?.Dispose();
        _batch?.Dispose();
        Overlay.Dispose();
    }

    /// <summary>
    /// Waits for the frame's slot. Slots follow each other at the target rate, so a late frame is made up by the next
    /// ones (no drift below the rate), but never by a burst after a long stall.
    /// </summary>
    private void WaitForFrameTime(int targetFrameRate)
    {
        if (targetFrameRate <= 0)
        {
            _due = _clock.Elapsed;
            return;
        }
        var period = TimeSpan.FromSeconds(1.0 / targetFrameRate);
        while (true)
        {
            var left = _due - _clock.Elapsed;
            if (left <= TimeSpan.Zero) break;
            // Sleep is coarse: sleep off most of the wait and spin the last millisecond.
            if (left > TimeSpan.FromMilliseconds(2)) Thread.Sleep(left - TimeSpan.FromMilliseconds(1));
            else Thread.SpinWait(100);
        }
        _due += period;
        if (_clock.Elapsed - _due > period) _due = _clock.Elapsed;
    }

    private void OnKeyDown(Keys key)
    {
        _platform.Input.OnKeyDown(key);
        // Held keys repeat their key-down: only the first one toggles.
        if (key != StatsKey || _statsKeyHeld) return;
        _statsKeyHeld = true;
        Overlay.Visible = !Overlay.Visible;
    }

    private void OnResize()
    {
        if (_applyingSize) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return; // minimised
        _applyingSize = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally { _applyingSize = false; }
        _platform.SetWindowSize(bounds.Width, bounds.Height);
    }
}
