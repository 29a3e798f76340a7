using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Murkvale.Engine;

/// <summary>Keeps the solver's own vector type inside this folder.</summary>
static class SolverUnits
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToWorld(this SolverVector vector) => new(vector.X, vector.Y);
}
