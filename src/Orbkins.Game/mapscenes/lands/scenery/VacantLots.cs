namespace KVR.MapScenes;

/// <summary>Gardens, groves and fields on a visited land. They take no click, and give way to buildings and to the building grid.</summary>
public sealed class VacantLots(LandLook look) : Component
{
    const int Kinds = 4;
    const float Reach = 116, Spacing = 17;

    /// <summary>Where the lots stand: behind the road, and before it.</summary>
    static readonly float[] Rows = [1, -18.5f];

    readonly List<SpriteRenderer> _lots = [];
    Territory? _territory;
    (int Buildings, bool GridShows)? _shownFor;

    /// <summary>A territory gets the same lots at every visit.</summary>
    public void Plant(Territory territory)
    {
        _territory = territory;
        var scatter = new Random(territory.Uuid.Aggregate(0, (seed, letter) => seed * 31 + letter));
        foreach (var row in Rows)
        {
            var kind = 0;
            for (var x = scatter.NextSingle() * Spacing - Reach; x < Reach; x += Spacing * (1 + scatter.NextSingle() * 0.5f))
            {
                kind = (kind + scatter.Next(1, Kinds)) % Kinds;
                _lots.Add(new SceneObject("Lot", Object).At(x, row + scatter.NextSingle() * 1.5f)
                    .Add(new SpriteRenderer(look.Layer($"lot-{kind}")) { SortingLayer = SortingLayer.Ground, Color = look.Light.LandTint }));
            }
        }
    }

    protected override void OnLateUpdate()
    {
        if (_territory is null || Get.LM.OrNull() is not { } land)
            return;
        var state = (_territory.Properties.Count, land.IsBuildingModeEnabled);
        if (state == _shownFor)
            return;
        _shownFor = state;
        var taken = _territory.Properties.SelectMany(property => property.Meta.cellsOccupied).ToList();
        foreach (var lot in _lots)
            lot.Object.SetActive(!land.IsBuildingModeEnabled && !taken.Exists(cell => Touches(lot, cell)));
    }

    static bool Touches(SpriteRenderer lot, Cell cell)
    {
        var size = lot.Sprite!.Size;
        var apart = Vector2.Abs(cell.worldPosition.XY() - lot.Object.Position.XY() - new Vector2(0, size.Y / 2));
        var limit = (size + new Vector2(Cts.CellSizeForLandBuilding)) / 2;
        return apart.X < limit.X && apart.Y < limit.Y;
    }
}
