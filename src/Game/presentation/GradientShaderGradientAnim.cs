using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>One colour cycling through a gradient at a rate in cycles per second, started part way along it.</summary>
public sealed class GradientShaderGradientAnim
{
    public Gradient gradient = new();
    public float speed;
    public float offset;
    public Color currentColor;
    public float timer;

    public void Begin() => currentColor = gradient.Evaluate(offset);

    public void Step(float dt)
    {
        timer += speed * dt;
        while (timer >= 1f) timer -= 1f;
        float at = timer + offset;
        if (at >= 1f) at -= 1f;
        currentColor = gradient.Evaluate(at);
    }
}
