/*
 * Fills a SQLite database with players and teams whose relations follow from the player's number
 * alone. Seed writes the teams, then each player with a login and, for askers, an ask and its
 * hint, all in one transaction. TeamOf, LeaderOf, IsAsker and SecretOf serve both Seed and
 * ServerCalls, so the calls fit the rows without looking them up; a change to one of them changes
 * both sides.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Homeward.Tools.Bench;

/// <summary>
/// The players and teams that the server benchmark seeds: ten players a team, all of them in one, four in five with stars this
/// week, one in five with an open ask that a team mate has answered.
/// </summary>
internal sealed class ServerTown
{
    public const int TeamSize = 10;

    /// <summary>Every so many teams, counting from the first, is open and asks for no stars.</summary>
    public const int OpenToAllEvery = 4;

    private const int AskerEvery = 5;
    private const int IdleEvery = 5;

    private static readonly string[] Adjectives =
    [
        "Swift", "Quiet", "Golden", "Happy", "Lucky", "Brave", "Sunny", "Misty", "Rusty", "Merry",
        "Wild", "Tiny", "Jolly", "Silver", "Clever", "Sleepy", "Mighty", "Gentle", "Bold", "Cosy",
    ];

    private static readonly string[] Animals =
    [
        "Otters", "Foxes", "Owls", "Bees", "Oaks", "Hares", "Wrens", "Barns", "Mills", "Ponds",
        "Ferns", "Larks", "Moles", "Pines", "Crows", "Geese", "Hills", "Brooks", "Kites", "Badgers",
    ];

    private static readonly int[] StarsToJoin = [0, 150, 300, 500, 1000, 2000];

    private ServerTown(int players) => Players = players;

    public int Players { get; }

    /// <summary>
    /// Rounds down, so the number of players is to be a multiple of TeamSize: 25 players give 2
    /// teams, yet TeamOf(25) is 3.
    /// </summary>
    public int Teams => Players / TeamSize;

    /// <summary>
    /// In order of team id, so that team 1 is at index 0.
    /// </summary>
    public List<string> TeamNames { get; } = [];

    /// <summary>Fills a database file that the server has just created, while no server has it open.</summary>
    public static ServerTown Seed(string path, int players, long weekStart, long now)
    {
        var town = new ServerTown(players);
        // Seeded by the number of players, so equal arguments give equal rows. One draw more or
        // less shifts all values drawn after it.
        var dice = new Random(players);
        // Without pooling, disposing the connection really closes the file, which leaves it free
        // for the server.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        connection.Open();
        // Begun before the commands are made, because CreateCommand hands them the connection's
        // current transaction. If a row fails, disposal rolls everything back.
        using var transaction = connection.BeginTransaction();
        var team = Command(connection, """
            INSERT INTO teams (id, name, foldedName, description, isOpen, starsToJoin, leaderId, foundedAt)
            VALUES ($id, $name, upper($name), 'We play every day.', $isOpen, $starsToJoin, $leaderId, $foundedAt)
            """);
        // A shuffle of 0 to Teams - 1: each number comes once, so no two teams share a name.
        var names = Enumerable.Range(0, town.Teams).OrderBy(_ => dice.Next()).ToList();
        for (var id = 1; id <= town.Teams; id++)
        {
            var name = names[id - 1];
            // Number 427 gives adjective 7, animal 21 % 20 = 1 and suffix 2: "Misty Foxes 2". The
            // 400 is 20 adjectives times 20 animals and has to follow the lengths of both lists.
            var text = $"{Adjectives[name % Adjectives.Length]} {Animals[name / Adjectives.Length % Animals.Length]} {name / 400 + 1}";
            town.TeamNames.Add(text);
            // Teams 1, 5, 9 and so on, the same ones that ServerCalls.ChangeTeams works out for
            // its leaving and joining.
            var isOpenToAll = id % OpenToAllEvery == 1;
            var starsToJoin = isOpenToAll ? 0 : StarsToJoin[dice.Next(StarsToJoin.Length)];
            Run(team, id, text, isOpenToAll || dice.Next(10) > 0, starsToJoin, LeaderOf(id), weekStart - dice.Next(1, 90) * 86400);
        }

        var player = Command(connection, """
            INSERT INTO players (id, identity, name, level, totalStars, league, weekStars, scoredAt, teamId, joinedAt)
            VALUES ($id, $identity, $name, $level, $totalStars, $league, $weekStars, $scoredAt, $teamId, $joinedAt)
            """);
        var login = Command(connection, "INSERT INTO logins VALUES ($installation, $playerId)");
        var ask = Command(connection, "INSERT INTO asks (id, playerId, teamId, given, sentAt) VALUES ($id, $playerId, $teamId, 1, $sentAt)");
        var hint = Command(connection, """
            INSERT INTO hints (id, askId, giverId, receiverId, givenAt) VALUES ($id, $askId, $giverId, $receiverId, $givenAt)
            """);
        for (var id = 1; id <= players; id++)
        {
            var level = dice.Next(1, 201);
            // Ids ending in 3 or 8, which are neither askers (0 or 5) nor their givers (9 or 4).
            var isIdle = id % IdleEvery == 3;
            // The tables get the hash of the secret, while the client sends the secret itself.
            var installation = Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(SecretOf(id))));
            // Total stars lie between 2 and just under 3 a level: level 10 has 20 to 29. The draw
            // of scoredAt needs weekStart to be no later than now.
            Run(player, id, "guest:" + installation, $"Player {id}", level, level * 2 + dice.Next(level), League(dice),
                isIdle ? 0 : dice.Next(1, 600), isIdle ? 0 : dice.Next((int)weekStart, (int)now), TeamOf(id), weekStart - 86400);
            Run(login, installation, id);
            if (!IsAsker(id))
                continue;

            // Numbers the asks without gaps: player 15 has ask 3. With one hint to an ask, the
            // hint takes the same id.
            var askId = id / AskerEvery;
            Run(ask, askId, id, TeamOf(id), now - 3600);
            Run(hint, askId, askId, GiverFor(id), id, now - 1800);
        }

        transaction.Commit();
        return town;
    }

    /// <summary>The installation secret that logged in as the player.</summary>
    public static string SecretOf(int player) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes($"bench {player}")));

    /// <summary>
    /// Ids count from 1, so 10 is still in team 1 and 11 is the first of team 2.
    /// </summary>
    public static int TeamOf(int player) => (player - 1) / TeamSize + 1;

    public static int LeaderOf(int team) => (team - 1) * TeamSize + 1;

    /// <summary>Whether the player has an open ask, with one hint from <see cref="GiverFor"/>.</summary>
    public static bool IsAsker(int player) => player % AskerEvery == 0;

    /// <summary>
    /// An asker's id is a multiple of 5 and thus never the first of a team, so the player before is
    /// a team mate.
    /// </summary>
    public static int GiverFor(int asker) => asker - 1;

    /// <summary>Most players are in the lower leagues.</summary>
    private static int League(Random dice) => dice.Next(100) switch
    {
        < 40 => 1,
        < 65 => 2,
        < 82 => 3,
        < 93 => 4,
        _ => 5,
    };

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }

    /// <summary>
    /// Binds the values by the order in which the parameters first appear in the SQL. A name used
    /// twice, such as $name for teams, takes one value, so reordering the columns means reordering
    /// the arguments.
    /// </summary>
    private static void Run(SqliteCommand command, params object[] values)
    {
        var names = command.CommandText.Split('$').Skip(1).Select(part => "$" + new string([.. part.TakeWhile(char.IsLetterOrDigit)]))
            .Distinct().ToList();
        command.Parameters.Clear();
        for (var index = 0; index < names.Count; index++)
            command.Parameters.AddWithValue(names[index], values[index]);
        command.ExecuteNonQuery();
    }
}
