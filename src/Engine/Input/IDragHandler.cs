namespace BingoTrails.Engine;

/// <summary>Takes the pointer's movement while it drags this object.</summary>
public interface IDragHandler { void OnDrag(PointerEventData eventData); }
