namespace BingoTrails.Engine;

/// <summary>Flexible fits as many columns as the width allows; FixedColumnCount uses the constraint count.</summary>
public enum GridConstraint { Flexible, FixedColumnCount }
