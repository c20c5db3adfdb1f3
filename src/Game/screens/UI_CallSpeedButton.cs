using BingoTrails.Engine;

namespace BingoTrails.Screens;

/// <summary>One call speed the player can choose; its tick shows on the chosen one.</summary>
public sealed class UI_CallSpeedButton : Component
{
    public Button? button;
    public SceneObject? tickGO;
    public int index;
    public bool isSet;

    public void InitFromController(int index, bool isSet)
    {
        this.index = index;
        SetTick(isSet);
    }

    public void SetTick(bool isSet)
    {
        this.isSet = isSet;
        tickGO?.SetActive(isSet);
    }
}
