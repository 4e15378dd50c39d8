namespace Podium.Engine;

/// <summary>How a grid decides its column or row count.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>The corner where a grid's first cell sits.</summary>
public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

/// <summary>Which way a grid fills first from its start corner.</summary>
public enum GridAxis { Horizontal, Vertical }
