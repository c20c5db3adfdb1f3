/*
 * Copies the saved volumes to the sliders, then writes each slider change back to the save state
 * in memory and has the mixer updated.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>The music, effects and voice volumes: applied to the mixer as they change, saved when the overlay closes.</summary>
public sealed class UI_ControlsSelectHolder : Component
{
    public Slider? musicSlider, sfxSlider, voSlider;

    protected override void Start()
    {
        var s = GameVars.bingo.saveState;
        // The sliders are set silently and before the listeners are added, so opening the page
        // does not count as a change.
        musicSlider?.SetValueWithoutNotify(s.musicVolume);
        sfxSlider?.SetValueWithoutNotify(s.sfxVolume);
        voSlider?.SetValueWithoutNotify(s.voVolume);
        musicSlider?.OnValueChanged.AddListener(musicSliderChanged);
        sfxSlider?.OnValueChanged.AddListener(sfxSliderChanged);
        voSlider?.OnValueChanged.AddListener(voSliderChanged);
    }

    public void musicSliderChanged(float value)
    {
        // The mixer call takes no value, so the new volume must already be in the save state.
        GameVars.bingo.saveState.musicVolume = value;
        GameVars.SetMixerVolumes();
    }

    public void sfxSliderChanged(float value)
    {
        GameVars.bingo.saveState.sfxVolume = value;
        GameVars.SetMixerVolumes();
    }

    public void voSliderChanged(float value)
    {
        GameVars.bingo.saveState.voVolume = value;
        GameVars.SetMixerVolumes();
    }

    /// <summary>
    /// Saving here means one write per visit instead of one for every step of a drag.
    /// </summary>
    protected override void OnDestroy() => SaveData.LocalSaveAll();
}
