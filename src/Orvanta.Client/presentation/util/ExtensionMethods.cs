namespace Orvanta.Logic.Utilities;

/// <summary>Conversions between the rules' squares and points and the engine's vectors.</summary>
public static class ExtensionMethods
{
    public static Vector3 ToVector3(this Point point) => new(point.x, point.y, point.z);

    /// <summary>The centre of the square.</summary>
    public static Vector3 ToVector3(this Coords square) => square.ToPoint().ToVector3();

    public static Point ToPoint(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>The square that contains the position.</summary>
    public static Coords ToCoords(this Vector3 position) => position.ToPoint().ToCoords();

    public static Coords ToCoords(this (int X, int Y) cell) => new(cell.X, cell.Y);

    /// <summary>The square as a cell of a tile map.</summary>
    public static (int X, int Y) ToVector3Int(this Coords square) => (square.x, square.y);

    public static float ToAngle(this Vector3 direction) => direction.XY().Angle();
}
