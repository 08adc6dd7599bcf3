namespace Kerbside.Game.Tests;

/// <summary>Boards that the tests of the special levels share.</summary>
internal static class ModeBoards
{
    /// <summary>
    /// Every car can leave to the left. To the right, 'a' and 'b' run over a pedestrian and 'c' bumps the fence. Colours are dealt
    /// from the bottom: 'd' is red, 'c' yellow, 'b' pink and 'a' orange. In a bus level 'a' and 'd' are the buses.
    /// </summary>
    private const string FourLanes = """
        walk 11,1 11,2
        walk 11,4 11,5
        board
        #############
        .aaaaa.......
        .aaaaa.......
        #############
        .bbb.........
        .bbb.........
        #############
        .ccc#########
        .ccc#########
        #############
        .ddddd#######
        .ddddd#######
        #############
        """;

    extension(Driver game)
    {
        /// <summary>Enters the mode from the menu of a fresh game, and puts the four lanes on its board.</summary>
        public void EnterFourLanes(Driver.Special mode, string settings)
        {
            game.StartAtMenu();
            game.Enter(mode);
            game.StartFourLanes(settings);
        }

        public void StartFourLanes(string settings)
        {
            game.StartLevel($"{settings}\n{FourLanes}".TrimStart());
            game.WaitForHud();
        }

        /// <summary>The letters of the cars that have not left the grid.</summary>
        public string Letters => string.Concat(game.CarsOnBoard.Select(car => car.Data.Letter).Order());

        public void DriveOut(string letters)
        {
            foreach (char letter in letters)
                game.Move(letter, EMoveDirection.Left);
        }

        /// <summary>Waits for the loss, checks what its revive offers, takes it, and waits until the board has settled.</summary>
        public void ReviveWith(string offer)
        {
            game.WaitFor<FailDialog>();
            Assert.False(GameController.WinStage);
            Assert.Contains(offer, game.VisibleTexts);
            game.Revive();
            game.WaitForHud();
        }
    }
}
