/*
 * Each press flips an index between 0 and 1, and Update eases the holder toward the matching
 * position every frame. The same Update counts down and hides the help object that Start showed.
 */
using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>Four-card play: a press on the scroller slides the card holder between its two positions.</summary>
public sealed class MultiCardScrollController : Component, IPointerClickHandler
{
    public SpriteRenderer? arrowSprite;
    public SceneObject? cardHolderGO;
    /// <summary>
    /// Applied to the holder's local X, despite the name; needs two entries, since positionIndex is
    /// 0 or 1.
    /// </summary>
    public float[] yPositions = { 0f, 0f };
    public SceneObject? helpInfoGO;

    public float helpInfoTimer;
    public int positionIndex;

    protected override void Start()
    {
        SelectPosition(0);
        helpInfoGO?.SetActive(true);
        helpInfoTimer = 10f;
    }

    public void OnPointerClick(PointerEventData eventData) => SelectPosition(positionIndex == 0 ? 1 : 0);

    private void SelectPosition(int p)
    {
        positionIndex = p;
        if (arrowSprite != null) arrowSprite.FlipY = p == 0;
    }

    protected override void Update()
    {
        helpInfoTimer -= Time.DeltaTime;
        if (helpInfoTimer < 0)
        {
            helpInfoGO?.SetActive(false);
            // Pushed far ahead so the hide does not repeat every frame.
            helpInfoTimer = 999999f;
        }
        if (cardHolderGO == null) return;
        var t = cardHolderGO.Transform;
        var lp = t.LocalPosition;
        float target = yPositions[positionIndex];
        // Covers a share of the remaining gap, so the slide slows as it arrives: at 0.02 s a gap
        // of 5 shrinks by 1.
        t.LocalPosition = lp with { X = lp.X + Time.DeltaTime * (target - lp.X) * 10f };
    }
}
