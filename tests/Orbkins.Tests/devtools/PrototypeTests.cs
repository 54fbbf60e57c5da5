/*
 * Covers two prototypes. The palette map is clicked through the driver in a full game, and the
 * palette texture shows which region changed colour. The particle mesh needs only a Loop: its
 * handlers spawn dirt and blood, and the test reads the vertices, four to a quad, in the order in
 * which the quads were added.
 */
using KVR.Dev;
using KVR.Tests.Engine;

namespace KVR.Tests.DevTools;

public class PrototypeTests
{
    [Fact]
    public void A_click_on_the_palette_map_recolours_one_region_and_clicks_beside_it_are_reported()
    {
        using var game = new TestGame();
        using var driver = new Driver();
        Scenes.Load("TestPaletteMap");
        game.Settle();
        var (clicks, doubleClicks) = (0, 0);
        var input = Scenes.Find<ClickTesting>()!;
        input.OnClick += (_, _) => clicks++;
        input.OnDoubleClick += (_, _) => doubleClicks++;

        driver.Click(Target.World(new Vector2(20, 20)));
        var palette = MapRenderer.Instance.myRenderer.Material!.GetTexture("_PaletteTex")!;
        // The red channel of a map pixel holds the region number as a fraction of 255.
        var region = Maths.RoundToInt(MapRenderer.Instance.GetPixel(20, 20).R * 255);
        Assert.Equal([0, region], palette.GetPixels().Index().Where(texel => texel.Item != Color.White).Select(texel => texel.Index));

        driver.DoubleClick(Target.World(new Vector2(-270, 0)));
        // A double click also counts as one click, so two clicks are seen in all, even though the
        // second place lies beside the map.
        Assert.Equal((2, 1), (clicks, doubleClicks));
    }

    [Fact]
    public void Dirt_vanishes_stains_stay_and_a_full_mesh_takes_no_more()
    {
        using var loop = new Loop();
        var holder = new SceneObject("Mesh");
        var mesh = holder.Add(new MeshDrawing { Texture = Texture.Grey });
        var system = holder.Add(new MeshParticleSystem { mesh = mesh, particleUVPixelsArray = new MeshParticleSystem.ParticleUVPixels[9] });
        holder.Add<DirtParticleSystemHandler>().SpawnDirt(Vector3.Zero, Vector3.UnitX);
        holder.Add<BloodParticleSystemHandler>().SpawnBlood(Vector3.Zero, Vector3.UnitX);
        loop.Run(2);
        // The dirt took the first quad, which has collapsed to a point. The blood took the next
        // three, vertices 4 to 15, and they remain.
        Assert.All(mesh.Vertices[..4], corner => Assert.Equal(Vector2.Zero, corner));
        Assert.All(mesh.Vertices[4..16], corner => Assert.InRange(corner.X, 4, 8.5f));

        // Asks for one quad more than the mesh has left. The four used ones make 4 the first index
        // and 14999 the last, and the surplus call returns 0.
        var quads = Enumerable.Range(4, MeshParticleSystem.MAX_QUAD_AMOUNT - 3)
            .Select(_ => system.AddQuad(Vector3.Zero, 90, new Vector3(1, 2, 0), true, 0)).ToList();
        Assert.Equal((4, 14999, 0), (quads[0], quads[^2], quads[^1]));
        // The size (1, 2) is measured from the centre, so a turn by 90 degrees makes the quad 4
        // wide and 2 high.
        Assert.Equal([new(2, -1), new(-2, -1), new(-2, 1), new(2, 1)], mesh.Vertices[16..20]);
    }
}
