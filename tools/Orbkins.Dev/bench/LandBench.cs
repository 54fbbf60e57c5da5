namespace KVR.Dev;

/// <summary>The scenery that lies behind every visit and combat, under a panning camera.</summary>
sealed class LandBench : Bench
{
    public override string Name => "land";

    protected override void Run()
    {
        Scenes.Register(Name, () => LandSceneBuilder.Build(LandLook.All[2]));
        Scenes.Load(Name);
        ReportFrames(Name, seconds => CameraRig.Leading?.Object.At(MathF.Sin(seconds) * 50, 0));
    }
}
