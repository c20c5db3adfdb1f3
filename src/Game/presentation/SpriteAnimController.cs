/*
 * Update moves currentFrame, a fractional position whose whole part picks the sprite, and
 * UpdateCurrentFrameSprite hands that sprite to the renderers that are set. When Play mode runs
 * off either end of the list, AtEnd clamps, wraps, reverses, destroys or begins a timed pause.
 * Awake leaves the mode Manual, so without standaloneControl nothing moves until code calls Loop
 * or sets the mode.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Presentation;

/// <summary>
/// A flip-book: shows one sprite of a list at a time on a sprite renderer and/or a UI image, stepping through them
/// at a rate in frames per second (stopping, looping, bouncing, removing itself or pausing at the end), or jumping to
/// random frames; or only the frames set from code.
/// </summary>
public sealed class SpriteAnimController : Component
{
    public enum Mode { Manual = 0, Play = 1, Random = 2 }
    public enum EndMode { Stop = 0, Loop = 1, Bounce = 2, Destroy = 3, PauseThenLoop = 4 }

    public string id = "";
    public List<Sprite?> spriteList = new();
    public SpriteRenderer? spriteRenderer;
    public Image? imageRenderer;
    public bool standaloneControl;
    public Mode standaloneMode = Mode.Play;
    public EndMode standaloneEndMode = EndMode.Loop;
    public float standaloneAnimSpeed = 1f;
    public int standaloneInitialFrame;
    public float endPauseTimeRangeMin, endPauseTimeRangeMax;

    public EndMode endMode;
    public Mode mode;
    public float currentFrame;
    public float speed;
    public float randomTimer;
    public bool isPaused;
    public int state;
    public float pauseTimer;

    protected override void Awake() => mode = Mode.Manual;

    protected override void Start()
    {
        // A frame set before Start runs is lost here, while the mode, speed and end mode given by
        // Loop survive unless standaloneControl overwrites them.
        state = 0;
        isPaused = false;
        randomTimer = 0;
        currentFrame = 0;
        if (!standaloneControl) return;
        endMode = standaloneEndMode;
        // Manual is turned into Play, so a standalone flip-book runs without being driven from
        // code.
        mode = standaloneMode == Mode.Manual ? Mode.Play : standaloneMode;
        currentFrame = standaloneInitialFrame;
        speed = standaloneAnimSpeed;
        UpdateCurrentFrameSprite();
    }

    public void SetSpriteList(List<Sprite?> list) => spriteList = list;

    /// <summary>
    /// With 4 sprites, index 9 gives the last and -1 the first; an empty list gives null.
    /// </summary>
    public Sprite? GetSprite(int index) =>
        spriteList.Count == 0 ? null : spriteList[Math.Clamp(index, 0, spriteList.Count - 1)];

    public void SetFrameIndex(int index)
    {
        currentFrame = index;
        UpdateCurrentFrameSprite();
    }

    public void SetNormalizedFrame(float nframe)
    {
        // Maps 0 to the first frame and 1 to the last; with 5 sprites 0.625 lands on 2.5, and the
        // tie goes to the even frame 2.
        currentFrame = MathF.Round(nframe * (spriteList.Count - 1), MidpointRounding.ToEven);
        UpdateCurrentFrameSprite();
    }

    public void Loop(float newSpeed)
    {
        speed = newSpeed;
        currentFrame = 0;
        endMode = EndMode.Loop;
        mode = Mode.Play;
    }

    public void Pause(bool paused) => isPaused = paused;

    public bool IsOnLastFrame() => currentFrame >= spriteList.Count - 1;

    protected override void Update()
    {
        if (isPaused) return;
        float dt = Time.DeltaTime;
        // State 1 is the end pause; the update that finishes it still returns, so stepping resumes
        // on the next one.
        if (state == 1)
        {
            pauseTimer -= dt;
            if (pauseTimer <= 0) state = 0;
            return;
        }
        int n = spriteList.Count;
        switch (mode)
        {
            case Mode.Play:
                currentFrame += speed * dt;
                if (n > 0 && (currentFrame >= n || currentFrame < 0)) AtEnd(n);
                UpdateCurrentFrameSprite();
                break;
            case Mode.Random:
                randomTimer += speed * dt;
                // Speed counts jumps per second here: at 2, a new frame is drawn about every half
                // second.
                if (randomTimer >= 1f)
                {
                    randomTimer = 0;
                    currentFrame = OvRandom.RandBetweenInt(0, n - 1);
                }
                UpdateCurrentFrameSprite();
                break;
        }
    }

    private void AtEnd(int n)
    {
        bool over = currentFrame >= n;
        switch (endMode)
        {
            case EndMode.Stop:
                currentFrame = over ? n - 1 : 0;
                break;
            case EndMode.Loop:
                // Wrapping keeps the fraction so the rhythm holds: with 4 frames, 4.3 becomes 0.3
                // and -0.2 becomes 3.8.
                currentFrame += over ? -n : n;
                break;
            case EndMode.Bounce:
                currentFrame = over ? n - 1 : 0;
                speed = -speed;
                break;
            case EndMode.Destroy:
                currentFrame = over ? n - 1 : 0;
                SceneObject.Destroy(SceneObject);
                break;
            case EndMode.PauseThenLoop:
                // The wrap comes before the pause, so a forward run waits on the first frame, not
                // the last.
                currentFrame += over ? -n : n;
                pauseTimer = OvRandom.RandBetweenFloat(endPauseTimeRangeMin, endPauseTimeRangeMax);
                state = 1;
                break;
        }
    }

    public void UpdateCurrentFrameSprite()
    {
        var sprite = GetSprite((int)currentFrame);
        if (spriteRenderer != null)
        {
            spriteRenderer.Sprite = sprite;
            // A null sprite switches the sprite renderer off, and the next real sprite switches it
            // back on.
            spriteRenderer.Enabled = sprite != null;
        }
        if (imageRenderer != null) imageRenderer.Sprite = sprite;
    }
}
