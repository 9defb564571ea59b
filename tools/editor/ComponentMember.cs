using System.Reflection;

namespace Quenmere.Editor;

/// <summary>A field or a command that one component offers to the editor.</summary>
internal abstract class ComponentMember(Component component, string name)
{
    public string Name => name;
    public string FullName => $"{component.GetType().Name}.{name}";

    protected Component Component => component;

    /// <summary>In the order of declaration, base classes first. Reflection shows a private member only on the class that declares it.</summary>
    protected static IEnumerable<T> MembersOf<T>(Type type) where T : MemberInfo => type == typeof(Component)
        ? []
        : MembersOf<T>(type.BaseType!).Concat(type
            .GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .OfType<T>()
            .OrderBy(member => member.MetadataToken));
}
