using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;
using Tavrolin.Server.Okey;
using Tavrolin.Server.Testing;

namespace Tavrolin.Driver;

public partial class Journey
{
    /// <summary>The table where this player sits or watches, as the server has it.</summary>
    public TableSnapshot ServerTable =>
        Server.Tables.Of(UserId) ?? throw new InvalidOperationException("The player is at no table.");

    /// <summary>The table's entities.</summary>
    public GameContext Entities
    {
        get
        {
            Stage.MakeCurrent();
            return Contexts.sharedInstance.game;
        }
    }

    /// <summary>A new guest on seat 0, with three bots that never finish by themselves, a second after the deal.</summary>
    public static Journey AtTable(DealRig? deal = null, Action<Device>? prepare = null, int seed = 1)
    {
        var game = AtMenu(prepare, seed);
        try
        {
            game.SitDown(deal);
            game.WaitForDeal();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Goes from the menu to a table by quick play. The countdown has not begun.</summary>
    public void SitDown(DealRig? deal = null)
    {
        Server.Tables.BotsFinish = false;
        if (deal is not null) Server.Tables.RigNextDeal(deal);
        Click("Hemen Oyna");
        WaitForScreen(ScreenName.Game);
    }

    /// <summary>Waits until a hand is on and its tiles have come to rest.</summary>
    public void WaitForDeal(double seconds = 30)
    {
        WaitUntil(() => Get<IGameTableService>().GameStatus == GameStatus.PLAYING, seconds, "the deal");
        Wait(1);
    }

    /// <summary>Drags a tile of the rack onto the indicator, which declares the hand finished.</summary>
    public void FinishOn(string tileId) => DragTile(tileId, "Indicator");

    public void DragTile(string tileId, string placeTag) =>
        Drag(Entities.GetEntityWithTile(tileId)!.view.value.gameObject, Stage.Scenes.FindByTag(placeTag)!);
}
