/*
 * Register ties each building window's name to the method that builds it, then does the same for
 * three display sets. It hands over the methods rather than finished windows. The window names are
 * literals here, so changing one also means changing whatever opens the window by that name.
 */
using static KVR.Core.GameScenes;

namespace KVR.UI;

/// <summary>The windows of the buildings, each named after its type, and the sets that some of them film.</summary>
static class BuildingScenes
{
    public static void Register()
    {
        AddWindow("AppleFarmUI", AppleFarmUIControl.Build);
        AddWindow("CoalMineUI", CoalMineUIControl.Build);
        AddWindow("GoldMineUI", GoldMineUIControl.Build);
        AddWindow("IronMineUI", IronMineUIControl.Build);
        AddWindow("OilRefineryUI", OilRefineryUIControl.Build);
        AddWindow("SteelMillUI", SteelMillLayout.Build);
        AddWindow("ShopUI", ShopLayout.Build);
        AddWindow("BankUI", UI_BankControl.Build);
        // Both factories share one layout and differ only in the key; the lambda binds it, giving
        // a builder without parameters like the others.
        AddWindow("TankFactoryUI", () => OrderLayouts.Factory("tank-factory"));
        AddWindow("PlaneFactoryUI", () => OrderLayouts.Factory("plane-factory"));
        AddWindow("MilitaryBaseUI", OrderLayouts.MilitaryBase);
        AddWindow("MilitaryAcademyUI", MilitaryAcademyControlUI.Build);
        AddWindow("TavernUI", TavernUIControl.Build);
        AddWindow("ResearchCenterUI", ResearchLayout.Build);
        Scenes.Register(DisplaySets.Shop, DisplaySets.BuildShop);
        Scenes.Register(DisplaySets.Factory, DisplaySets.BuildFactory);
        Scenes.Register(DisplaySets.MilitaryBase, DisplaySets.BuildMilitaryBase);
    }
}
