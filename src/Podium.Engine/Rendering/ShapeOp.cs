using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// One step of a sprite's vector recipe. Coordinates are the sprite's pixels with the origin at the top-left
/// corner and y growing downwards, as an artist draws; later steps paint over earlier ones.
/// </summary>
public abstract record ShapeOp(Color color);

public sealed record FillRect(Rect area, Color color) : ShapeOp(color);
public sealed record FillRoundedRect(Rect area, float radius, Color color) : ShapeOp(color);
public sealed record StrokeRoundedRect(Rect area, float radius, float thickness, Color color) : ShapeOp(color);
public sealed record FillCircle(Vector2 center, float radius, Color color) : ShapeOp(color);
public sealed record StrokeCircle(Vector2 center, float radius, float thickness, Color color) : ShapeOp(color);
public sealed record FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) : ShapeOp(color);
/// <summary>A polygon that is convex or star-shaped around the mean of its points.</summary>
public sealed record FillPolygon(Vector2[] points, Color color) : ShapeOp(color);
public sealed record StrokePolyline(Vector2[] points, float thickness, bool closed, Color color) : ShapeOp(color);
/// <summary>A ring sector between two radii, from <paramref name="startDegrees"/> to <paramref name="endDegrees"/> (0° = right, clockwise on screen).</summary>
public sealed record FillArc(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) : ShapeOp(color);
/// <summary>A rectangle shading from <see cref="ShapeOp.color"/> to <paramref name="to"/>, top to bottom or left to right.</summary>
public sealed record GradientRect(Rect area, Color color, Color to, bool vertical) : ShapeOp(color);
/// <summary>A disc shading from <see cref="ShapeOp.color"/> at the centre to <paramref name="outer"/> at the rim.</summary>
public sealed record GradientCircle(Vector2 center, float radius, Color color, Color outer) : ShapeOp(color);
