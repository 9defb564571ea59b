namespace Quenmere.Editor;

/// <summary>A line that cannot be carried out, thrown before anything is changed.</summary>
internal sealed class RefusedException(string reason) : Exception(reason);
