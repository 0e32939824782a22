/*
 * Steps the added bodies, with one Motion for each and a solver made when first needed. Step has
 * each Motion load its SolverBody, gathers contacts from ColliderIndex, solves them and has the
 * Motions carry the results back. Reset drops bodies and solver together, so the next Add makes a
 * new solver.
 */
namespace Vantorel.Engine.Physics;

/// <summary>
/// Moves the bodies that are not kinematic. The solver knows only these, and is handed their contacts at each step, so
/// all that stands still costs it nothing.
/// </summary>
static class Simulation
{
    static readonly Dictionary<Body, Motion> motions = [];
    static readonly Task rehearsal = Task.Run(Solver.Rehearse);
    static Solver? solver;

    public static Motion Add(Body body)
    {
        // Blocks until the rehearsal ends, and throws if it failed.
        rehearsal.Wait();
        solver ??= new Solver();
        return motions[body] = new Motion(body, solver.AddBody());
    }

    public static void Remove(Motion motion)
    {
        // After Reset the body is no longer listed, so a late call does not reach the null solver.
        if (motions.Remove(motion.Body))
            solver!.Remove(motion.Rigid);
    }

    public static void Step()
    {
        // Also covers a solver that is still null, before the first Add or after Reset.
        if (motions.Count == 0)
            return;

        foreach (var motion in motions.Values)
            motion.BeforeStep();
        // BeforeStep writes poses to the objects, so the index must catch up before it is
        // searched.
        ColliderIndex.CatchUp();
        foreach (var motion in motions.Values)
        {
            foreach (var solid in motion.Body.Solids)
                FindContacts(solid, motion.Rigid);
        }
        solver!.Step();
        foreach (var motion in motions.Values)
            motion.AfterStep();
    }

    /// <summary>Shows each body the given share of the way through its last step.</summary>
    public static void ShowBetweenSteps(float share)
    {
        foreach (var motion in motions.Values)
            motion.ShowBetweenSteps(share);
    }

    public static void Reset()
    {
        motions.Clear();
        solver = null;
    }

    static void FindContacts(Collider solid, SolverBody rigid)
    {
        var (hull, mask) = (solid.Hull, PhysicsWorld.LayersTouching(solid.Owner.Layer));
        if (!solid.Entry.IsListed)
            return;

        foreach (var other in ColliderIndex.Near(hull.Bounds, mask, Triggers.Ignore))
        {
            if (other.Body is { } body && motions.TryGetValue(body, out var moving))
            {
                // Two moving bodies can each find the other: with ids 3 and 7, only 3's pass notes
                // the contact. Colliders of one body share an id and are skipped.
                if (rigid.Id < moving.Rigid.Id)
                    solver!.Touch(other.Hull, moving.Rigid, hull, rigid);
            }
            else if (other is MeshCollider mesh)
            {
                foreach (var triangle in mesh.TrianglesWithin(hull.Bounds))
                {
                    if (hull.MayTouch(triangle))
                        solver!.Touch(triangle, hull, rigid);
                }
            }
            else
            {
                // Without a holder, the solver takes the other side as immovable.
                solver!.Touch(other.Hull, null, hull, rigid);
            }
        }
    }
}
