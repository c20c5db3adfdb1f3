using System.Collections;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.UI;

/// <summary>Starts a panel's count-ups one after another, each with its sound, after the panel has shown empty for a moment.</summary>
public sealed class UI_TextCountupHolder : Component
{
    public UI_TextCountup[] textCountups = Array.Empty<UI_TextCountup>();
    public float itemAppearInitialDelay;
    public float itemAppearDelay;
    public AudioPlayer? countupAudio;

    protected override void Start() => StartCoroutine(StartCountupsCR());

    private IEnumerator StartCountupsCR()
    {
        foreach (var c in textCountups) c.ClearText();
        yield return new WaitForSeconds(itemAppearInitialDelay);
        foreach (var c in textCountups)
        {
            c.InitUsingVariable();
            countupAudio?.Play();
            yield return new WaitForSeconds(itemAppearDelay);
        }
    }
}
