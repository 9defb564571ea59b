/*
 * Reaches a component's fields by reflection: AllOf picks those on offer, Set turns typed text
 * into a value, and ToString reads the live value for display.
 */
using System.Reflection;

namespace Quenmere.Editor;

/// <summary>A public field, or a private one marked as editable.</summary>
internal sealed class EditableField(Component component, FieldInfo info) : ComponentMember(component, info.Name)
{
    public string? Heading => info.GetCustomAttribute<HeadingAttribute>()?.Text;
    public string? Tooltip => info.GetCustomAttribute<TooltipAttribute>()?.Text;
    public bool HasGap => info.IsDefined(typeof(GapAttribute));

    public static IEnumerable<EditableField> AllOf(Component component) => MembersOf<FieldInfo>(component.GetType())
        .Where(info => info.IsPublic || info.IsDefined(typeof(EditableAttribute)))
        .Select(info => new EditableField(component, info));

    /// <summary>Writes the field and runs its component's value check.</summary>
    public void Set(string text)
    {
        // Parse throws before SetValue is reached, so a refused text leaves the field as it was
        // and reports no edit.
        info.SetValue(Component, ValueText.Parse(text, info.FieldType));
        Component.ReportEdit();
    }

    public override string ToString() => $"{Name} = {ValueText.Format(info.GetValue(Component))}";
}
