/*
 * Closes the generic PageScrollView over one element type per class and adds no members, so
 * paging, row spawning and page buttons come from the base while each list still has a plain type
 * of its own.
 */
namespace KVR.UI;

// One paged list for each kind of element that a window may show.

public sealed class ActorsPageScrollView : PageScrollView<MapActor>;

public sealed class BuyablesPageScrollView : PageScrollView<IBuyable>;

public sealed class CountriesPageScrollView : PageScrollView<Country>;

public sealed class FactionsPageScrollView : PageScrollView<Faction>;

public sealed class GeneralsPageScrollView : PageScrollView<General>;

public sealed class SellablesPageScrollView : PageScrollView<ISellable>;

public sealed class SettlementsPageScrollView : PageScrollView<Territory>;

public sealed class SoldierDataPageScrollView : PageScrollView<SoldierData>;

public sealed class SoldierPageScrollView : PageScrollView<Soldier>;
