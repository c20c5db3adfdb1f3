namespace BingoTrails.Engine;

/// <summary>Takes a down and up on this same handler without a drag in between.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData eventData); }
