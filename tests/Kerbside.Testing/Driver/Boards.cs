namespace Kerbside.Testing;

/// <summary>Boards for <see cref="Driver.StartLevel(string)"/> that several tests share.</summary>
public static class Boards
{
    /// <summary>Dragging 'a' right runs over a pedestrian who never leaves its lanes. 'b' is free to go.</summary>
    public const string PedestrianInLane = "walk 6,1 6,2\n" + TwoCars;

    /// <summary>The same, with a second pedestrian in the lane of 'b'.</summary>
    public const string TwoPedestrians = "walk 6,1 6,2\nwalk 7,4 7,5\n" + TwoCars;

    private const string TwoCars = """
        board
        #########
        #aaa.....
        #aaa.....
        #........
        #bbb.....
        #bbb.....
        #########
        """;

    /// <summary>Two moves for two cars: one drag to the left is one too many.</summary>
    public const string NoMoveToSpare = """
        moves 2
        solution a> b>
        board
        ########
        #.aaa...
        #.aaa...
        #.......
        #.bbb...
        #.bbb...
        ########
        """;

    /// <summary>No car can leave, so it stays as busy as it starts.</summary>
    public const string FortyCars = """
        walk 1,14 2,14 3,14 4,14 5,14 6,14
        walk 20,15 19,15 18,15 17,15 16,15
        board
        ######################
        #aabbccddeeffgghhiijj#
        #aabbccddeeffgghhiijj#
        #aabbccddeeffgghhiijj#
        #kkllmmnnooppqqrrsstt#
        #kkllmmnnooppqqrrsstt#
        #kkllmmnnooppqqrrsstt#
        #uuvvwwxxyyzzAABBCCDD#
        #uuvvwwxxyyzzAABBCCDD#
        #uuvvwwxxyyzzAABBCCDD#
        #EEFFGGHHIIJJKKLLMMNN#
        #EEFFGGHHIIJJKKLLMMNN#
        #EEFFGGHHIIJJKKLLMMNN#
        ######################
        #....................#
        #....................#
        ######################
        """;
}
