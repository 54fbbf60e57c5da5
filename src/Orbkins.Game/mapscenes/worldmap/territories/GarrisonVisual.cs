namespace KVR.MapScenes;

/// <summary>A badge that counts garrison soldiers under the flag that most of them serve.</summary>
public sealed class GarrisonVisual : Component
{
    static readonly Vector2 BesideCenter = new(-4.3f, 0.7f);

    public required CountryIconSpriteRenderer countryIconRenderer;
    public required Label garrisonCountLabel;

    /// <summary>All that is drawn. It steps aside for an actor or a capital.</summary>
    public required SceneObject face;

    /// <summary>The plate of the count, which hangs from the shield's middle.</summary>
    public required WorldCanvas plate;

    readonly List<CountryData?> _countries = [];
    readonly List<Soldier> _soldiers = [];
    TerritoryView? _territory;
    NameTags? _tags;
    SpriteRenderer? _shield;

    public int Count => _soldiers.Count;

    /// <summary>The shield and the count as they show now, or nothing from as far away as the badge hides.</summary>
    internal Rect? Area
    {
        get
        {
            if (!face.ActiveSelf || _shield is not { } shield)
                return null;
            var size = plate.Content.Size * (plate.UnitSize ?? 0) * Math.Abs(plate.Object.WorldScale.X);
            return shield.Bounds.Union(new Rect(plate.Object.Position.XY() - new Vector2(0, size.Y / 2), size));
        }
    }

    public bool HasCountryData(CountryData? data) => _countries.Contains(data);

    public void Add(Soldier soldier)
    {
        if (_soldiers.Contains(soldier))
        {
            D.Log("Soldier {0} is already in garrison", soldier.Name);
            return;
        }
        _soldiers.Add(soldier);
        if (!HasCountryData(DataOf(soldier)))
            _countries.Add(DataOf(soldier));
        Refresh();
    }

    public void Remove(Soldier soldier)
    {
        if (!_soldiers.Remove(soldier))
        {
            D.Log("Soldier {0} is not in garrison", soldier.Name);
            return;
        }
        _countries.RemoveAll(data => CountOf(data) == 0);
        Refresh();
    }

    protected override void OnCreate()
    {
        _territory = Object.GetInParents<TerritoryView>();
        _shield = countryIconRenderer.Object.Get<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        _tags = Object.GetInParents<NameTags>();
        _tags?.Badges.Add(this);
    }

    protected override void OnDisable() => _tags?.Badges.Remove(this);

    protected override void OnLateUpdate()
    {
        var isCovered = _territory is { IsCenterTaken: true } && Object.Position == _territory.Center;
        face.LocalPosition = isCovered ? (BesideCenter * MapCamera.FigureScale).WithZ() : Vector3.Zero;
    }

    static CountryData? DataOf(Soldier soldier) => soldier.MyCountry?.Data;

    int CountOf(CountryData? data) => _soldiers.Count(soldier => DataOf(soldier) == data);

    void Refresh()
    {
        Object.SetActive(Count > 0);
        garrisonCountLabel.Text = $"{Count}";
        countryIconRenderer.Set(_countries.MaxBy(CountOf));
    }
}
