/*
 * Turns one typed line into an action on the running scene and a text reply. Execute splits off
 * the first word and hands the remainder to a handler. List stores a numbered snapshot in which
 * Select looks numbers up, and Select sets the engine's selection, on which Show, Set and Run then
 * work. Whatever cannot be carried out is thrown as a RefusedException, which Execute turns into
 * the error reply.
 */
namespace Quenmere.Editor;

/// <summary>Answers the editor's commands about a running game. Call it between frames, on the frame loop's thread.</summary>
public sealed class CommandInterpreter(Engine engine)
{
    /// <summary>
    /// Nothing ties this text to the patterns in Execute, so a new command has to be added to both.
    /// </summary>
    public const string Help = """
        list              the scene's objects, numbered
        select OBJECT     by name or number; its wire spheres are then drawn
        show              the selection's components, fields and commands
        set FIELD VALUE   such as 2.5, true, (1, 0, -3), a choice's name, or a text with \n for a new line
        run COMMAND       one of the commands that 'show' lists
        Where two components share a name, write Component.name.
        """;

    // The numbers stay those of the last listing, however the scene has changed since.
    private List<SceneObject> listed = [];

    /// <summary>
    /// Checked at each use, since the selected object may have left the scene between two commands.
    /// </summary>
    private SceneObject Selection =>
        engine.Selection.Exists() ? engine.Selection : throw new RefusedException("nothing is selected; try 'list' and 'select'");

    /// <returns>The reply. A refusal is one line that starts with "error:", and has changed nothing.</returns>
    public string Execute(string line)
    {
        try
        {
            // Command words match in lower case only. A missing or surplus argument falls through
            // to the last arm, so 'select' alone and 'list all' are both refused.
            return SplitFirstWord(line) switch
            {
                ("", _) => "",
                ("help", "") => Help,
                ("list", "") => List(),
                ("select", not "" and var target) => Select(target),
                ("show", "") => Show(),
                ("set", not "" and var assignment) => Set(assignment),
                ("run", not "" and var command) => Run(command),
                _ => throw new RefusedException($"'{line.Trim()}' is not understood; try 'help'"),
            };
        }
        catch (RefusedException refusal)
        {
            return $"error: {refusal.Message}";
        }
    }

    private string List()
    {
        listed = AllObjects();
        return string.Join('\n', listed.Select((item, index) => $"{index + 1,4} {Indent(item)}{item.Name}{(item.IsActive ? "" : " (inactive)")}"));

        static string Indent(SceneObject item) => item.Parent == null ? "" : Indent(item.Parent) + "  ";
    }

    private string Select(string target)
    {
        // A number within the last listing wins over an object of that name. Beyond it, or before
        // the first 'list', the same digits are looked up as a name.
        bool isListed = int.TryParse(target, out int number) && number >= 1 && number <= listed.Count;
        var matches = isListed ? [listed[number - 1]] : AllObjects().FindAll(item => IsSameName(item.Name, target));
        // The throwing arms leave before the assignment, so a refusal keeps the previous
        // selection.
        engine.Selection = matches switch
        {
            [var match] when match.Exists() => match,
            [var match] => throw new RefusedException($"{match.Name} is no longer in the scene"),
            [] => throw new RefusedException($"there is no object '{target}'"),
            _ => throw new RefusedException($"{matches.Count} objects are called '{target}'; select one by its number in 'list'"),
        };
        return $"selected {Selection.Name}";
    }

    private string Show() => string.Join('\n', Selection.Components.SelectMany(Describe)
        .Prepend(InvariantText.Of($"{Selection.Name} at {Selection.Transform.Position}")));

    private string Set(string assignment)
    {
        var (name, text) = SplitFirstWord(assignment);
        var field = Pick(Selection.Components.SelectMany(EditableField.AllOf), "field", name);
        field.Set(text);
        // Read back from the field after the component's value check, so the reply shows what the
        // field now holds, not what was typed.
        return field.ToString();
    }

    private string Run(string name)
    {
        var command = Pick(Selection.Components.SelectMany(ComponentCommand.AllOf), "command", name);
        try
        {
            command.Run();
            return $"ran {command.Name}";
        }
        catch (Exception fault) when (!engine.StopsOnFaults)
        {
            // Does not start with "error:", because the command may have changed things before it
            // threw. When the engine stops on faults, the filter lets the exception leave Execute
            // instead.
            return $"{command.Name} failed: {fault}";
        }
    }

    /// <summary>
    /// Finds the one member whose short or full name was typed, in any case: both 'hitspread' and
    /// 'TerrainDeformationTester.hitSpread' find hitSpread. Several matches are refused with their
    /// full names, never settled by order.
    /// </summary>
    private T Pick<T>(IEnumerable<T> members, string kind, string name) where T : ComponentMember =>
        members.Where(member => IsSameName(member.Name, name) || IsSameName(member.FullName, name)).ToList() switch
        {
            [var match] => match,
            [] => throw new RefusedException($"{Selection.Name} has no {kind} '{name}'"),
            var matches => throw new RefusedException($"'{name}' could be {string.Join(" or ", matches.Select(match => match.FullName))}"),
        };

    private List<SceneObject> AllObjects() =>
        [.. engine.Scenes.Current.Roots.Concat(engine.Scenes.Persistent.Roots).SelectMany(root => root.Hierarchy(includeInactive: true))];

    private static IEnumerable<string> Describe(Component component)
    {
        yield return component.GetType().Name + (component.Enabled ? "" : " (disabled)");
        // Fields of a type that ValueText cannot parse are listed too, for reading only.
        foreach (var field in EditableField.AllOf(component))
        {
            if (field.HasGap) yield return "";
            if (field.Heading != null) yield return $"  [{field.Heading}]";
            yield return field.Tooltip == null ? $"    {field}" : $"    {field}   # {field.Tooltip}";
        }

        foreach (var command in ComponentCommand.AllOf(component)) yield return $"  run {command.Name}";
    }

    /// <summary>
    /// Splits at the first blank only, so a value keeps its inner spaces: 'set spot (1, 0, -3)'
    /// gives 'set' and 'spot (1, 0, -3)', and a second call parts the field from its value.
    /// </summary>
    private static (string Word, string Remainder) SplitFirstWord(string text) =>
        text.Trim().Split([' ', '\t'], 2, StringSplitOptions.TrimEntries) is [var word, var remainder] ? (word, remainder) : (text.Trim(), "");

    private static bool IsSameName(string name, string typed) => name.Equals(typed, StringComparison.OrdinalIgnoreCase);
}
