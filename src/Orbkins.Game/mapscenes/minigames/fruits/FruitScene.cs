/*
 * Sets up a feeding game in which fruits fall from the boughs and the pointer carries them to the
 * eater. MG_FruitSpawner makes them and gives each the controller, MG_FruitController drags and
 * drops them, and MG_FruitDestroyer removes those that reach the compost. The scoreboard reads the
 * controller's count.
 */
namespace KVR.MapScenes;

/// <summary>A picnic in an orchard.</summary>
static class FruitScene
{
    static readonly string[] FruitArt = ["items/apple", "minigames/pear", "minigames/orange", "minigames/plum", "minigames/cherries"];

    public static void Build()
    {
        MinigameSet.Room("orchard");
        MinigameSet.Prop("orchard-leaves", Vector2.Zero, SortingLayer.Effects);
        var eater = MinigameSet.Orbkin(MinigameSet.InRoom(640, 655), scale: 1.5f);
        // MG_FruitController looks for a unit under the release point, so this radius sets how
        // near a fruit must be dropped.
        eater.Object.Get<CircleShape>()!.Radius = 2.6f;
        var controller = MinigameSet.Host(new Fruits_MinigameController { unit = eater });
        eater.Object.Add(new Trainee(controller));

        var boughs = new SceneObject("Boughs").At(0, 14);
        boughs.Add(new MG_FruitSpawner
        {
            controller = controller,
            col = boughs.Add(new BoxShape { Size = new(32, 2), IsTrigger = true }),
            fruits = Array.ConvertAll(FruitArt, Fruit),
        });

        var hands = new SceneObject("Input");
        hands.Add(new MG_FruitController { inputManager = hands.Add<InputManager>() });

        var compost = new SceneObject("Compost").At(0, -32);
        compost.Add(new BoxShape { Size = new(400, 10), IsTrigger = true });
        // The box goes on first, because MG_FruitDestroyer looks for a shape in OnCreate.
        compost.Add<MG_FruitDestroyer>();

        Scoreboard.Counting("fruit-eaten", "training-fruit", () => controller.EatenCount, Fruits_MinigameController.FruitsToEat);
    }

    static Template<MG_Fruit> Fruit(string art) => new("Fruit", () =>
    {
        var fruit = MinigameSet.Prop(art, Vector2.Zero, SortingLayer.MapObjects).Object;
        fruit.LocalScale = new Vector3(1.2f);
        // Wider than the picture, since it is caught on the move.
        fruit.Add(new CircleShape { Radius = 1.8f, IsTrigger = true });
        fruit.Add(new Body { GravityScale = 0.6f, Drag = 0.7f, AngularVelocity = Dice.Range(-50f, 50f) });
        // Added last, because its OnCreate fetches the Body and takes the scale of 1.2 as the one
        // to return to.
        return fruit.Add<MG_Fruit>();
    });
}
