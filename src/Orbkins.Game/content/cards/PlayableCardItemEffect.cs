namespace KVR.Items;

/// <summary>What an item does when it is played as a card in a combat. The asset is shared, and keeps nothing of one play.</summary>
public abstract class PlayableCardItemEffect : DataAsset
{
    public class PlayedOnEventArgs(Unit whoPlays, Unit target, ItemBase item) : EventArgs
    {
        public Unit WhoPlays => whoPlays;
        public Unit Target => target;
        public ItemBase Item => item;
    }

    /// <summary>More turns than any combat has.</summary>
    public const int Endless = 100000;

    public static event EventHandler<PlayedOnEventArgs>? OnAnyPlayedOn;

    public abstract UseOn EffectOn { get; }
    public abstract float Power { get; }

    /// <summary>Dropped on one unit, rather than played on all that it can target.</summary>
    public virtual bool IsSinglePick => true;

    /// <summary>Acts at the start of each fighting turn, rather than once when it is played.</summary>
    public virtual bool RunEachIdleTurn => false;

    public virtual int RunEachIdleTurn_ForTurn => Endless;

    /// <summary>A combat has begun with this card in the owner's inventory.</summary>
    public virtual void OnAwake(Unit owner, ItemBase item)
    {
    }

    public virtual void OnEffectStarted(Unit owner, ItemBase item)
    {
    }

    public virtual void OnEffectEnded(Unit owner, ItemBase item)
    {
    }

    public virtual bool CanPlayGlobal(Unit whoPlays, ItemBase item, out string err) => Allow(out err);

    public virtual bool CanPlayOnTarget(Unit whoPlays, Unit target, ItemBase item, out string err) => Allow(out err);

    /// <summary>Uses the card up and announces it.</summary>
    public virtual void OnPlayOnTarget(Unit whoPlays, Unit target, ItemBase? item)
    {
        if (item == null)
            return;
        if (item.Data.isOneTimeUse)
            whoPlays.Inventory.RemoveItem(item);
        OnAnyPlayedOn?.Invoke(this, new PlayedOnEventArgs(whoPlays, target, item));
    }

    public void OnPlayGlobal(Unit? owner, ItemBase? item)
    {
        if (owner is null or { IsDestroyed: true } || IsSinglePick)
            return;
        foreach (var target in EffectOn.GetTargets(owner, mustBeAlive: true))
            OnPlayOnTarget(owner, target, item);
    }

    protected static bool Allow(out string err)
    {
        err = "";
        return true;
    }

    protected static bool Refuse(string reason, out string err)
    {
        err = reason;
        return false;
    }
}
