/*
 * Finds the methods of a component that carry the editor command attribute, and runs them on that
 * component.
 */
using System.Reflection;

namespace Quenmere.Editor;

/// <summary>A method marked as an editor command.</summary>
internal sealed class ComponentCommand(Component component, MethodInfo method)
    : ComponentMember(component, method.GetCustomAttribute<EditorCommandAttribute>()!.Name)
{
    public static IEnumerable<ComponentCommand> AllOf(Component component) => MembersOf<MethodInfo>(component.GetType())
        .Where(method => method.IsDefined(typeof(EditorCommandAttribute)))
        .Select(method => new ComponentCommand(component, method));

    /// <summary>
    /// The method's own exception comes out, not a TargetInvocationException around it. The method
    /// must take no parameters.
    /// </summary>
    public void Run() => method.Invoke(Component, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
}
