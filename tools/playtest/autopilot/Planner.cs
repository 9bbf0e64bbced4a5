using System.Runtime.InteropServices;
using static Tumbleway.Game.Swipe;

namespace Tumbleway.Playtest;

/// <summary>
/// Finds the best swipes for a <see cref="Forecast"/>. At every beat each ghost tries each swipe, and of the ghosts
/// that end up alike only the richest goes on.
/// </summary>
internal sealed class Planner(int beatsBetweenSwipes)
{
    public const int StepsPerBeat = 5;

    /// <summary>Less than a coin, so that one is worth a move and nothing else is.</summary>
    private const float SwipeCost = 0.3f;

    /// <summary>Of two equally good plans, the one that acts sooner has more room to be corrected.</summary>
    private const float DelayCost = 0.002f;

    private readonly List<Branch> branches = [];
    private readonly Dictionary<int, int> alike = [];

    /// <summary>Fills <paramref name="plan"/> with a move for each beat.</summary>
    /// <param name="lead">The steps that a swipe takes to arrive.</param>
    /// <param name="rest">The beats that have to pass before the first swipe.</param>
    /// <returns>Whether the plan gets through all the moments.</returns>
    public bool Plan(Ghost runner, Moment[] moments, int lead, int rest, List<Move> plan)
    {
        runner.Coast(moments.AsSpan(0, lead));
        branches.Clear();
        branches.Add(new Branch(runner, Parent: -1, SwipeDirection.None, rest));
        int first = 0, end = 1;
        for (int step = lead; step + StepsPerBeat <= moments.Length; step += StepsPerBeat)
        {
            alike.Clear();
            for (int parent = first; parent < end; parent++)
            {
                SwipeDirection fewest = branches[parent].Rest > 0 ? SwipeDirection.None : SwipeDirection.Up;
                for (SwipeDirection swipe = SwipeDirection.None; swipe >= fewest; swipe--)
                {
                    Grow(parent, swipe, moments, step);
                }
            }

            // With no way through, follow the ghost that got furthest: the runner is a little tougher than it is.
            if (branches.Count == end)
            {
                break;
            }

            (first, end) = (end, branches.Count);
        }

        Trace(Richest(first, end), plan);
        return plan.Count == (moments.Length - lead) / StepsPerBeat;
    }

    private void Grow(int parent, SwipeDirection swipe, Moment[] moments, int from)
    {
        ref readonly Branch stem = ref CollectionsMarshal.AsSpan(branches)[parent];
        Ghost ghost = stem.Ghost;
        if (!ghost.Take(swipe, moments[from]))
        {
            return;
        }

        for (int step = from; step < from + StepsPerBeat; step++)
        {
            if (!ghost.Advance(moments[step]))
            {
                return;
            }
        }

        bool swiped = swipe != SwipeDirection.None;
        ghost.Score -= swiped ? SwipeCost + DelayCost * from / StepsPerBeat : 0;
        Keep(new Branch(ghost, parent, swipe, swiped ? beatsBetweenSwipes - 1 : Math.Max(0, stem.Rest - 1)));
    }

    private void Keep(in Branch branch)
    {
        int key = branch.Ghost.Key | branch.Rest << 24;
        ref int rival = ref CollectionsMarshal.GetValueRefOrAddDefault(alike, key, out bool hasRival);
        if (!hasRival)
        {
            rival = branches.Count;
            branches.Add(branch);
        }
        else if (branch.Ghost.Score > branches[rival].Ghost.Score)
        {
            branches[rival] = branch;
        }
    }

    private int Richest(int first, int end)
    {
        int best = first;
        for (int i = first + 1; i < end; i++)
        {
            best = branches[i].Ghost.Score > branches[best].Ghost.Score ? i : best;
        }

        return best;
    }

    private void Trace(int leaf, List<Move> plan)
    {
        plan.Clear();
        for (int i = leaf; i > 0; i = branches[i].Parent)
        {
            plan.Add(new Move(branches[branches[i].Parent].Ghost, branches[i].Swipe));
        }

        plan.Reverse();
    }

    /// <summary>A swipe, or none, and the state that the runner should be in when it arrives.</summary>
    public readonly record struct Move(Ghost Expected, SwipeDirection Swipe);

    /// <param name="Rest">The beats until this ghost may swipe again.</param>
    private readonly record struct Branch(Ghost Ghost, int Parent, SwipeDirection Swipe, int Rest);
}
