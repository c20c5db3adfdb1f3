namespace BingoTrails.Engine;

/// <summary>Told when a press that this object drags has moved past the drag threshold.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData eventData); }
