/*
 * Carries text alone: SetData fills Message and leaves frame, time and memory at zero.
 */
namespace Ferrowind.Plugins;

/// <summary>A remark between performance points.</summary>
public sealed class PerformanceDataComment : PerformanceData
{
    public void SetData(string comment) => Message = comment;

    public override string GetLabelName() => " ";

    public override string ToString() => Message;
}
