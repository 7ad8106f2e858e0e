/*
 * Describes this computer to the client: the caller supplies screen and memory sizes, and the
 * runtime is asked for the rest at each access.
 */
using System.Runtime.InteropServices;
using Varnetta.Client;

namespace Varnetta.Desktop;

internal sealed record DesktopDevice(int ScreenWidth, int ScreenHeight, int MemorySize) : IDevice
{
    public string Name => Environment.MachineName;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Os => RuntimeInformation.OSDescription;

    public int CpuCores => Environment.ProcessorCount;
}
