namespace Quenmere.Platform;

/// <summary>Starts a group of fields in the editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HeadingAttribute(string text) : Attribute
{
    public string Text => text;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class TooltipAttribute(string text) : Attribute
{
    public string Text => text;
}

/// <summary>Shows a private field in the editor; public fields always show.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EditableAttribute : Attribute;

/// <summary>Sets a field apart from the one before it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GapAttribute(float size) : Attribute
{
    public float Size => size;
}

/// <summary>Marks a string as a text of several lines.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextLinesAttribute(int least, int most) : Attribute
{
    public int Least => least;
    public int Most => most;
}

/// <summary>Offers a method without parameters as a command in the editor.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorCommandAttribute(string name) : Attribute
{
    public string Name => name;
}
