namespace Varnetta.Client;

/// <summary>What the registration tells the server about this device.</summary>
public interface IDevice
{
    string Name { get; }

    string Model { get; }

    /// <summary>The operating system's name and version.</summary>
    string Os { get; }

    int CpuCores { get; }

    /// <summary>The system memory in megabytes.</summary>
    int MemorySize { get; }

    /// <summary>The main display's width in pixels.</summary>
    int ScreenWidth { get; }

    /// <summary>The main display's height in pixels.</summary>
    int ScreenHeight { get; }
}
