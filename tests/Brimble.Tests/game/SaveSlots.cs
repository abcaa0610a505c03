using System.Reflection;
using System.Text.RegularExpressions;

namespace Brimble.Tests;

/// <summary>
/// Where a chapter's constants put its progress in the store. Its states are the constants that begin with STATE_ or
/// HELP_, and its arrays those that begin with ARR_STATE_. Of a run such as HELP_TIRES_1 to HELP_TIRES_6 only the
/// ends need be named: the numbers between them are the run's too.
/// </summary>
static partial class SaveSlots
{
    public static IReadOnlyList<(string name, int id)> constantsOf(int levelId)
    {
        string typeName = $"com.nelo.brimble2.scenes.game.level{levelId}.Level{levelId}Constants";
        var constants = typeof(Game).Assembly.GetType(typeName)
            ?? throw new InvalidOperationException($"Chapter {levelId} has no {typeName}.");
        return
        [
            .. constants.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral && field.FieldType == typeof(int))
                .Select(field => (field.Name, (int)field.GetRawConstantValue()!)),
        ];
    }

    /// <summary>What is wrong with those ids, in a chapter whose goal has that many padlocks; empty when nothing.</summary>
    public static List<string> findFaults(IReadOnlyList<(string name, int id)> constants, int padlocksCount)
    {
        var faults = new List<string>();
        var states = withRuns(constants.Where(each => each.name.StartsWith("STATE_") || each.name.StartsWith("HELP_")));
        var arrays = withRuns(constants.Where(each => each.name.StartsWith("ARR_STATE_")));
        checkApart("state", states, LevelStates.STATES_COUNT, faults);
        checkApart("array", arrays, LevelStates.ARR_STATES_COUNT, faults);

        var sceneNames = typeof(SettingsManager).GetFields().Concat(typeof(LevelStates).GetFields())
            .Where(field => field.IsLiteral && field.Name.StartsWith("STATE_"))
            .ToDictionary(field => (int)field.GetRawConstantValue()!, field => field.Name);
        foreach (var (name, id) in states)
        {
            if (LevelStates.isSceneState(id) && sceneNames.GetValueOrDefault(id) != name)
                faults.Add($"{name} = {id} is the scene's {sceneNames.GetValueOrDefault(id, "state")}.");

            int? padlock = PADLOCK_NAME().Match(name) is { Success: true } match ? int.Parse(match.Groups[1].Value) : null;
            int? slotOf = Enumerable.Range(1, padlocksCount).Cast<int?>()
                .FirstOrDefault(number => LevelStates.lockState(number!.Value) == id);
            if (padlock is { } number && LevelStates.lockState(number) != id)
                faults.Add($"{name} = {id} is not padlock {number}'s state, {LevelStates.lockState(number)}.");
            else if (padlock is null && slotOf is { } owner)
                faults.Add($"{name} = {id} is padlock {owner}'s state.");
        }
        return faults;
    }

    static void checkApart(string kind, List<(string name, int id)> ids, int count, List<string> faults)
    {
        foreach (var (name, id) in ids.Where(each => each.id < 0 || each.id >= count))
            faults.Add($"{name} = {id} lies outside the store's {count} {kind}s.");
        foreach (var shared in ids.GroupBy(each => each.id).Where(group => group.Count() > 1))
            faults.Add($"{string.Join(", ", shared.Select(each => each.name))} share {kind} {shared.Key}.");
    }

    /// <summary>The constants, with the members of each run that are named only by its ends.</summary>
    static List<(string name, int id)> withRuns(IEnumerable<(string name, int id)> constants)
    {
        var all = constants.ToList();
        var numbered = all.Select(each => (each, match: NUMBERED().Match(each.name))).Where(pair => pair.match.Success)
            .Select(pair => (pair.each, stem: pair.match.Groups[1].Value, number: int.Parse(pair.match.Groups[2].Value)))
            .ToList();
        foreach (var run in numbered.GroupBy(each => each.stem))
        {
            var ends = run.OrderBy(each => each.number).ToList();
            foreach (var (first, last) in ends.Zip(ends.Skip(1)))
            {
                if (last.each.id - first.each.id != last.number - first.number)
                    continue;
                for (int number = first.number + 1; number < last.number; number++)
                    all.Add(($"{run.Key}_{number}", first.each.id + number - first.number));
            }
        }
        return all;
    }

    [GeneratedRegex(@"^(.*)_(\d+)$")]
    private static partial Regex NUMBERED();

    [GeneratedRegex(@"^STATE_LOCK_(\d+)$")]
    private static partial Regex PADLOCK_NAME();
}
