namespace Varnetta.Desktop;

/// <summary>Something that the user can put right. Its message is all that is shown: one line, no stack.</summary>
internal sealed class UserError(string message) : Exception(message.ReplaceLineEndings(" "));
