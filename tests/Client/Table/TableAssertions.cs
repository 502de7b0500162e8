/*
 * Checks the client's entities, texts and services against the state of the test server.
 * AssertTableIsTheServers first stops the bots and lets AwaitRest find a quiet second, because the
 * two sides agree only when no move is under way. TopTileOn then works out from node positions
 * which tile is seen on a place, so the check covers what is on screen as well as the model.
 */
using Tavrolin.Client.Account.Player;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Tests.Client.Table;

/// <summary>Compares what a player or a watcher is shown with the server's table.</summary>
internal static class TableAssertions
{
    extension(Journey game)
    {
        /// <summary>
        /// Holds the bots until no tile has moved for a while, and compares rack, discards, pile, turn and money.
        /// </summary>
        public void AssertTableIsTheServers()
        {
            game.Server.Tables.BotsStandStill = true;
            game.AwaitRest();
            var (table, me, entities) = (game.ServerTable, game.UserId, game.Entities);
            // Turn has a value here because AwaitRest returns only on a turn that is not null. For
            // a watcher no seat matches, so isMyTurn is false and the money check below is
            // skipped.
            var (match, isMyTurn) = (entities.gameEntity!, table.Seats[table.Turn!.Value]!.Id == me);

            // Both sides are sorted, so the same tiles must be held but their places on the rack
            // do not matter.
            Assert.Equal(
                game.Server.Tables.HandOf(me).Order(),
                entities.GetGroup(GameMatcher.TileInHand).Select(tile => tile.tile.Id).Order());
            Assert.Equal(
                (isMyTurn && !table.HasDrawn, isMyTurn && table.HasDrawn, false),
                (match.isUserCanPullTile, match.isUserCanThrowTile, match.isNotPullableOrThrowableTile));
            // A side without discards gives null on the server's side, and TopTileOn must find no
            // tile there either.
            Assert.Equal(
                table.Seats.Select(seat => seat!.Discards is [.., var top] ? top : null),
                table.Seats.Select((_, side) =>
                    game.TopTileOn(game.Get<IGameTableService>().GetPlayerSeatingArea((PlayerSide)side)!.thrownTileArea)));
            Assert.Equal(table.Indicator, game.TopTileOn(game.Stage.Scenes.FindByTag("Indicator")!));
            Assert.Contains($"{table.Pile.Count}", game.Texts);
            Assert.Equal(table.Pot, game.Get<IGameTableService>().PotValue);
            if (table.Seats.FirstOrDefault(seat => seat!.Id == me) is { } mine)
                Assert.Equal(mine.Money, game.Get<IPlayerService>().GetPlayerMoney);

            game.Server.Tables.BotsStandStill = false;
        }

        private void AwaitRest()
        {
            (int? Turn, bool HasDrawn) Moment() => (game.ServerTable.Turn, game.ServerTable.HasDrawn);

            (int? Turn, bool HasDrawn) before;
            // Rest means that turn and draw are the same a second apart: going from (3, false) to
            // (3, true) starts another round, as does a hand that ends meanwhile.
            do
            {
                game.WaitUntil(() => game.ServerTable.Turn is not null, 30, "a hand");
                before = Moment();
                game.Wait(1);
            }
            while (Moment() != before);
        }

        private string? TopTileOn(Node place)
        {
            var there = game.Entities.GetGroup(GameMatcher.Tile)
                .Where(tile => GameDriver.IsVisible(tile.ViewNode!))
                .Where(tile => Vector2.Distance(tile.ViewNode!.WorldBounds.Centre, place.WorldBounds.Centre) < 5)
                .ToDictionary(tile => tile.ViewNode!, tile => tile.tile.Id);
            // Of several tiles within 5 units of the place, the last among the active nodes counts
            // as the top one; with none there the result is null.
            return game.Stage.Scenes.ActiveNodes.LastOrDefault(there.ContainsKey) is { } top ? there[top] : null;
        }
    }
}
