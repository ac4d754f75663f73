namespace Kestrune.VehicleDemo;

/// <summary>What belongs to the demo content, for the tools that add it to a project or take it out.</summary>
public sealed class VELK_DemoContent : Asset
{
    public int instanceId;
    public bool dontAskDemoContent;
    public object[] contents = [];
    public object? builtinShaderPackage;
    public object? PipelineShaderPackage;
    public object? builtinShadersContent;
    public object? PipelineShadersContent;

    public static VELK_DemoContent? Instance => Assets.Load<VELK_DemoContent>(nameof(VELK_DemoContent));
}
