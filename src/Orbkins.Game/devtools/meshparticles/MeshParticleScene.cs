/*
 * Shows off the four particle handlers. Build makes one object for each, with a mesh system cut
 * from a shared atlas, and then the walker that carries this component. The walker calls Step five
 * times a second for prints and dust, while OnUpdate answers mouse presses with shells and blood.
 * Both reach the handlers through their Instance, so the handlers are set up before the walker.
 */
namespace KVR.DevTools;

/// <summary>An unseen walker circles the field and leaves prints and dust; each press scatters shells and stains at the pointer.</summary>
sealed class MeshParticleScene : Component
{
    const int AtlasColumns = 9, AtlasRows = 3;
    const float Radius = 22, StepDegrees = 14;

    int _steps;

    public static void Build()
    {
        PrototypeScenes.SetStage("test_click_to_scatter", PrototypeScenes.Grass, cameraSize: 32);
        Mesh("Footprints", row: 0, column: 1, frames: 1).Add<FootprintParticleSystemHandler>();
        Mesh("Blood", row: 1, column: 0, frames: 8).Add<BloodParticleSystemHandler>();
        Mesh("Shells", row: 0, column: 0, frames: 1).Add<ShellParticleSystemHandler>();
        // Nine frames, since a puff is drawn once at index 8 before it is hidden.
        Mesh("Dirt", row: 2, column: 0, frames: 9).Add<DirtParticleSystemHandler>();
        new SceneObject("Walker").Add<MeshParticleScene>();
    }

    protected override void OnStart() => Repeat(Step, 0, 0.2f);

    protected override void OnUpdate()
    {
        if (!Input.MousePressed())
            return;
        ShellParticleSystemHandler.Instance.SpawnShell(CoreUtils.GetMouseWorldPosition(), MathLib.GetRandomDir());
        BloodParticleSystemHandler.Instance.SpawnBlood(CoreUtils.GetMouseWorldPosition(), MathLib.GetRandomDir());
    }

    /// <param name="row">Counted from the bottom of the atlas.</param>
    static SceneObject Mesh(string name, int row, int column, int frames)
    {
        // The handler is added by the caller after this method returns, when the mesh system it
        // looks for is in place.
        var atlas = Sprite.Load("effects/mesh-frames").Texture;
        var holder = new SceneObject(name);
        holder.Add(new MeshParticleSystem
        {
            mesh = holder.Add(new MeshDrawing { Texture = atlas }),
            particleUVPixelsArray = [.. Enumerable.Range(column, frames)
                .Select(x => new MeshParticleSystem.ParticleUVPixels(Corner(x, row), Corner(x + 1, row + 1)))],
        });
        return holder;

        // Multiplying before dividing keeps the integer rounding small. On an atlas of 900 by 300,
        // the cell at column 8, row 2 runs from (800, 200) to (900, 300).
        Vector2Int Corner(int x, int y) => new(x * atlas.Width / AtlasColumns, y * atlas.Height / AtlasRows);
    }

    void Step()
    {
        var degrees = StepDegrees * _steps++;
        // The counter has already gone up, so the first step falls at radius 24.5, the second at
        // 22, and so on in turn like left and right feet.
        var foot = MathLib.GetVectorFromAngle(degrees) * (Radius + _steps % 2 * 2.5f);
        // A quarter turn from the radius points along the circle. The print faces that way and the
        // dust flies the opposite way.
        var ahead = MathLib.GetVectorFromAngle(degrees + 90);
        FootprintParticleSystemHandler.Instance.SpawnFootprint(foot, ahead);
        DirtParticleSystemHandler.Instance.SpawnDirt(foot, -ahead);
    }
}
