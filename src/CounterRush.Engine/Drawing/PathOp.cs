namespace CounterRush.Engine.Drawing;

/// <summary>One step of a vector path; points are in drawing units (y down).</summary>
public readonly record struct PathOp(PathOpKind Kind, float X, float Y, float X1 = 0, float Y1 = 0, float X2 = 0, float Y2 = 0);

/// <summary>Path step kinds: move, line, quadratic curve (control X1,Y1), cubic curve (controls X1,Y1 and X2,Y2), close.</summary>
public enum PathOpKind { Move, Line, Quad, Cubic, Close }
