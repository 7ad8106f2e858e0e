namespace Varnetta.Host.Lives;

/// <summary>One or more mistakes in the content, each as <c>file:line: what is wrong</c>.</summary>
public sealed class ContentException(string message) : Exception(message);
