namespace Varnetta.Client;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Usage events. Their names are upper-case words joined by colons, such as "DIALOG:OPEN:SHOPPING".</summary>
public interface IAnalytics
{
    void Start(string userId, string build);

    void DesignEvent(string name);

    void ErrorEvent(string message);

    void ProgressionEvent(ProgressionStatus status, string level, string? subLevel = null, int? score = null);
}
