namespace BingoTrails.Engine;

/// <summary>Takes the press of the pointer on this object or a child that has no down handler of its own.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData eventData); }
