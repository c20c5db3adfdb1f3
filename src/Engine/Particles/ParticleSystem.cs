using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A simple effect: particles emitted from the object's position at a rate and in bursts over a cycle of
/// <see cref="Duration"/> seconds, flying in a spread of directions under gravity, changing colour and size over
/// their lives, drawn as one quad each. Particles live in world space: moving the emitter leaves them where they are.
/// Random starts come from the global generator.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private Particle[] _particles = new Particle[16];
    private int _count;
    private float _time;
    private float _emitCarry;
    private bool _playing, _emitting, _fresh;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5f;
    /// <summary>When true the cycle repeats for ever; when false emission ends after one cycle.</summary>
    public bool Loop { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public FloatRange StartLifetime { get; set; } = 5f;
    /// <summary>World units per second.</summary>
    public FloatRange StartSpeed { get; set; } = 5f;
    /// <summary>Width in world units (the height follows the sprite's shape).</summary>
    public FloatRange StartSize { get; set; } = 1f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Acceleration in world units per second squared.</summary>
    public Vector2 Gravity { get; set; }
    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; set; } = new();
    public int MaxParticles { get; set; } = 1000;
    /// <summary>Direction of emission in degrees (90 is up), turned with the object.</summary>
    public float EmitAngle { get; set; } = 90f;
    /// <summary>Width of the cone of directions in degrees; 360 sends particles every way.</summary>
    public float EmitSpread { get; set; } = 360f;
    /// <summary>The picture of each particle; null draws a white square.</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Tints each particle by its age (0 born, 1 dying), on top of its start colour.</summary>
    public Gradient? ColorOverLifetime { get; set; }
    /// <summary>Multiplies each particle's size by its age (0 born, 1 dying).</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    public int ParticleCount => _count;
    /// <summary>From Play until Stop, or until a one-cycle effect has finished and its last particle died.</summary>
    public bool IsPlaying => _playing;
    public bool IsEmitting => _emitting;
    /// <summary>Seconds into the current cycle.</summary>
    public float Time => Loop && Duration > 0f ? Mathf.Repeat(_time, Duration) : MathF.Min(_time, Duration);

    public bool IsAlive(bool withChildren = true)
    {
        if (_playing || _count > 0) return true;
        if (!withChildren) return false;
        foreach (var p in Children())
            if (p != this && p.IsAlive(false)) return true;
        return false;
    }

    protected internal override void OnEnable()
    {
        Runtime.Current.GetSystem<ParticleUpdateSystem>()?.Register(this);
        if (PlayOnAwake) Play(false);
    }

    protected internal override void OnDisable() => Runtime.Current.GetSystem<ParticleUpdateSystem>()?.Unregister(this);

    /// <summary>A copy starts empty, with its own particles and burst list.</summary>
    protected internal override void OnCloned(Component original)
    {
        _particles = new Particle[16];
        _count = 0;
        _playing = _emitting = false;
        _time = _emitCarry = 0f;
    }

    /// <summary>Starts a new cycle (carrying on if already playing).</summary>
    public void Play(bool withChildren = true)
    {
        if (!_emitting)
        {
            _time = 0f;
            _emitCarry = 0f;
            _fresh = true;
        }
        _playing = _emitting = true;
        if (withChildren)
            foreach (var p in Children())
                if (p != this) p.Play(false);
    }

    /// <summary>Stops emitting; the particles out already live on unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        _playing = _emitting = false;
        if (clear) _count = 0;
        if (withChildren)
            foreach (var p in Children())
                if (p != this) p.Stop(false, clear);
    }

    /// <summary>Removes every particle now.</summary>
    public void Clear(bool withChildren = true)
    {
        _count = 0;
        if (withChildren)
            foreach (var p in Children())
                if (p != this) p.Clear(false);
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not (up to <see cref="MaxParticles"/>).</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        var origin = Transform.Position;
        float turn = Transform.EulerAngles.Z;
        for (int i = 0; i < count && _count < MaxParticles; i++)
        {
            if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, _particles.Length * 2));
            float angle = (EmitAngle + turn + (EmitSpread == 0f ? 0f : GlobalRandom.Range(-EmitSpread / 2f, EmitSpread / 2f))) * Mathf.Deg2Rad;
            float speed = StartSpeed.Pick();
            _particles[_count++] = new Particle
            {
                Position = new Vector2(origin.X, origin.Y),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = MathF.Max(0f, StartLifetime.Pick()),
                Size = StartSize.Pick(),
                Color = StartColor,
            };
        }
    }

    /// <summary>One step: particles age and move (the dead are dropped), then the cycle emits for this step.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f) return;
        var gravity = Gravity;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
        }
        if (_emitting) EmitOverStep(dt);
        if (_playing && !_emitting && !Loop && _count == 0) _playing = false;
    }

    private void EmitOverStep(float dt)
    {
        float from = _time, to = _time + dt;
        bool fresh = _fresh;
        _fresh = false;
        float duration = Duration;
        if (!Loop || duration <= 0f)
        {
            float end = MathF.Min(to, MathF.Max(0f, duration));
            EmitRate(MathF.Max(0f, end - from));
            EmitBursts(from, end, fresh);
            _time = to;
            if (to >= duration) _emitting = false;
            return;
        }
        EmitRate(dt);
        int first = (int)MathF.Floor(from / duration), last = (int)MathF.Floor(to / duration);
        for (int k = first; k <= last; k++)
        {
            float start = k * duration;
            float lo = MathF.Max(from, start) - start, hi = MathF.Min(to, start + duration) - start;
            // Bursts at the start of a cycle go off as the cycle begins.
            EmitBursts(lo, hi, fresh || k > first);
        }
        _time = to;
    }

    private void EmitRate(float seconds)
    {
        if (EmissionRate <= 0f || seconds <= 0f) return;
        _emitCarry += EmissionRate * seconds;
        int n = (int)_emitCarry;
        _emitCarry -= n;
        Emit(n);
    }

    private void EmitBursts(float lo, float hi, bool includeLo)
    {
        foreach (var b in Bursts)
            if ((b.Time > lo || (includeLo && b.Time == lo)) && b.Time <= hi) Emit(b.Count);
    }

    private List<ParticleSystem> Children() => SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true);

    public override void Draw(RenderList list, in Matrix3x2 worldToScreen)
    {
        if (_count == 0) return;
        var texture = Sprite?.Texture ?? Texture2D.White;
        var (uvMin, uvMax) = Sprite?.UvRect ?? (Vector2.Zero, Vector2.One);
        float aspect = Sprite is { } s && s.Rect.Width > 0f ? s.Rect.Height / s.Rect.Width : 1f;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float life = p.Lifetime > 0f ? p.Age / p.Lifetime : 1f;
            float size = p.Size * (SizeOverLifetime?.Evaluate(life) ?? 1f);
            var color = ColorOverLifetime == null ? p.Color : p.Color * ColorOverLifetime.Evaluate(life);
            float hw = size / 2f, hh = size * aspect / 2f;
            var c = p.Position;
            list.AddQuad(texture,
                Vector2.Transform(c + new Vector2(-hw, -hh), worldToScreen),
                Vector2.Transform(c + new Vector2(-hw, hh), worldToScreen),
                Vector2.Transform(c + new Vector2(hw, hh), worldToScreen),
                Vector2.Transform(c + new Vector2(hw, -hh), worldToScreen),
                uvMin, uvMax, color);
        }
    }
}
