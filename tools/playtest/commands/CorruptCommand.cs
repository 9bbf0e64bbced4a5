/*
 * Feeds damaged files to the game in bulk and counts the outcomes by kind of file. The same
 * command plays two parts: the parent cuts the seeds into batches and supervises several child
 * processes at once, and a child, started with the hidden --child option, tries its seeds in
 * order. The two are tied together by output alone: a child writes one line for each case it
 * survives, and the parent crosses off one seed for each line. A seed left over when the output
 * ends is the one that failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tumbleway.Playtest;

/// <summary>Plays the game on damaged files. The cases run in child processes, so even a hang names its seed.</summary>
public static class CorruptCommand
{
    /// <summary>
    /// Both an outcome, which the final count looks for, and the label of the total.
    /// </summary>
    private const string Failed = "failed";

    /// <summary>Enough to pay for starting a child, and too few to fill it with the meshes of past launches.</summary>
    private const int BatchSize = 400;

    private static readonly Dictionary<string, Func<Ordeal>> Ordeals = new()
    {
        ["save"] = () => new SaveOrdeal(),
        ["levels"] = () => new LevelOrdeal(),
        ["store"] = () => new LevelStoreOrdeal(),
        ["feed"] = () => new FeedOrdeal(),
        ["remote"] = () => new RemoteOrdeal(),
        ["settings"] = () => new SettingsOrdeal(),
    };

    private static readonly Option<int> Count =
        new("--count") { Description = "Cases of each kind", DefaultValueFactory = _ => 10_000 };

    private static readonly Option<int> Seed =
        new("--seed") { Description = "The first case's seed; the others count on", DefaultValueFactory = _ => 1 };

    private static readonly Option<string> Only =
        new Option<string>("--only") { Description = "One kind of file" }.AcceptOnlyFromAmong([.. Ordeals.Keys]);

    private static readonly Option<int> Jobs =
        new("--jobs") { Description = "Processes at a time", DefaultValueFactory = _ => 3 };

    /// <summary>
    /// Chooses TryCases over Run. A child is also given --only, --seed and --count, and it needs
    /// --only because it looks up a single ordeal by that name.
    /// </summary>
    private static readonly Option<bool> AsChild = new("--child") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("corrupt", "Plays on damaged saves, levels, feeds, remote values and settings")
        {
            Count, Seed, Only, Jobs, AsChild,
        };
        command.SetAction(given => given.GetValue(AsChild)
            ? TryCases(given.GetValue(Only)!, given.GetValue(Seed), given.GetValue(Count))
            : Run(given));
        return command;
    }

    private static int Run(ParseResult given)
    {
        // Without --only, kind is compared with itself, so every kind passes. The default 10,000
        // cases make 25 chunks of 400 for each of the six kinds, or 150 batches.
        var batches =
            from seeds in Enumerable.Range(given.GetValue(Seed), given.GetValue(Count)).Chunk(BatchSize)
            from kind in Ordeals.Keys
            where kind == (given.GetValue(Only) ?? kind)
            select (Kind: kind, Seeds: seeds);
        // The batches run on several threads and report through the same callback, so the
        // collection has to accept concurrent adds.
        ConcurrentBag<(string Kind, string Outcome)> cases = [];
        // NoBuffering hands a worker one batch at a time. Otherwise a worker could reserve several
        // long batches while others ran out of work.
        Parallel.ForEach(
            Partitioner.Create(batches, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(Jobs) },
            batch => Supervise(batch.Kind, new(batch.Seeds), outcome => cases.Add((batch.Kind, outcome))));

        // Sorting comes before counting so that the report lists the kinds, and the outcomes
        // within each, in order.
        foreach (((string kind, string outcome), int count) in cases.Order().CountBy(each => each))
        {
            Report.Line($"{kind}, {outcome}", count);
        }

        int failures = cases.Count(each => each.Outcome == Failed);
        Report.Line("cases", cases.Count);
        Report.Line(Failed, failures);
        return failures == 0 ? 0 : 1;
    }

    /// <summary>A child prints a line for each case that it survives. After a failure, a new one goes on.</summary>
    private static void Supervise(string kind, Queue<int> seeds, Action<string> count)
    {
        while (seeds.Count > 0)
        {
            // The first seed and a count are enough to describe the queue, because its seeds are
            // consecutive and leave only from the front.
            using var child = new ChildProcess(
                "corrupt", "--child", "--only", kind, "--seed", $"{seeds.Peek()}", "--count", $"{seeds.Count}");
            // A seed is dequeued only after its line has been read, so the front of the queue is
            // always the case in progress. Anything else that a child printed among these lines
            // would shift the blame to a later seed.
            for (; child.ReadLine() is { } outcome; seeds.Dequeue())
            {
                count(outcome);
            }

            // With seeds 1 to 400 and six lines read, seed 7 is blamed and the next child starts
            // at 8 with a count of 393.
            if (seeds.TryDequeue(out int seed))
            {
                Report.Line("crashed, hung or lost data", $"corrupt --only {kind} --seed {seed} --count 1");
                count(Failed);
            }
        }
    }

    private static int TryCases(string kind, int firstSeed, int count)
    {
        try
        {
            // One ordeal serves the whole batch, so whatever state it holds carries over from case
            // to case.
            Ordeal ordeal = Ordeals[kind]();
            foreach (int seed in Enumerable.Range(firstSeed, count))
            {
                Console.WriteLine(ordeal.Try(seed));
            }

            return 0;
        }
        catch (Exception failure)
        {
            // The first failure ends the child. Its text goes to the error stream, since the case
            // lines are on standard output, and the parent notices the failure by the missing
            // line.
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
