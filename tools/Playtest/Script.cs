/*
 * Runs a script of commands parted by semicolons, in order, against one running game. Each command
 * is split into words and matched by its first word and word count, then handed to the game driver
 * or to a player, monkey, film or prop heap built on that driver. Reports go to the given writer
 * as JSON, failures to standard error. The players outlive a single command, so their counts carry
 * on through the script, and films are judged after the last command.
 */
using System.Globalization;
using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>Runs commands against a game and prints what they report as JSON lines.</summary>
public sealed class Script(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Shown when no case in Execute matches. Nothing ties the two together, so a changed command
    /// must be changed here too.
    /// </summary>
    public const string Usage =
        "press X Y, move X Y, release, hold NAME, key NAME, wait SECONDS, pause, resume, tap NAME, shot FILE, state, until BOARD, "
        + "play RUNS [careless] [FOLDER], monkey MINUTES, crash PROPS [FOLDER], film FOLDER SECONDS [AFTER]";

    /// <summary>
    /// Shared by play and crash, so its run number and the newest level it took carry over between
    /// them.
    /// </summary>
    private readonly SensiblePlayer player = new(game);
    private readonly Monkey monkey = new(game);
    private RacePlayer? racer;
    private readonly List<Film> films = [];

    /// <summary>Stops at the first command that fails, and says whether all ran.</summary>
    public bool Run(string script)
    {
        // Empty pieces are dropped: "pause;;resume;" is two commands, and an empty script
        // succeeds.
        foreach (string command in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Only these three kinds of exception count as a failed command; others leave Run.
            try
            {
                Execute(command.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception exception) when (exception is PlaytestException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"\"{command}\" failed: {exception.Message}");
                return false;
            }
        }

        // Read before the films are disposed. A script whose commands all ran still returns false
        // if a film is not done.
        bool filmed = films.TrueForAll(film => film.IsDone);
        films.ForEach(film => film.Dispose());
        if (!filmed)
            Console.Error.WriteLine("A film was not finished: the script ended before the run had played long enough.");
        return filmed;
    }

    /// <summary>
    /// The invariant culture makes "0.5" read alike on every machine. NaN and infinity parse as
    /// floats, so they are refused separately.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new PlaytestException($"{text} is not a number.");

    /// <summary>
    /// Matching against the names keeps out bare numbers, which Enum.Parse alone would accept.
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse<T>(found)
            : throw new PlaytestException($"{name} is none of {string.Join(", ", Enum.GetNames<T>())}.");

    private void Execute(string[] words)
    {
        switch (words)
        {
            case ["press", var x, var y]: game.Press(new Vector2(Number(x), Number(y))); break;
            case ["move", var x, var y]: game.Move(new Vector2(Number(x), Number(y))); break;
            case ["release"]: game.Release(); break;
            case ["key", var name]: game.Type(Named<Key>(name)); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["pause"]: game.SetPaused(true); break;
            case ["resume"]: game.SetPaused(false); break;
            case ["tap", _, ..]: game.Tap(string.Join(' ', words[1..])); break;
            case ["hold", _, ..]: game.Press(string.Join(' ', words[1..])); break;
            case ["shot", _, ..]: game.Shot(string.Join(' ', words[1..])); break;
            case ["state"]: PrintState(); break;
            case ["until", var board]: game.Until(Named<BoardManager.Board>(board)); break;
            // "play 3 careless pics" gives three careless runs with pictures in pics, in either
            // word order. A fraction is cut off, so 2.7 plays two.
            case ["play", var runs, .. var how]: Play((int)Number(runs), how.Contains("careless"), how.FirstOrDefault(word => word != "careless")); break;
            case ["monkey", var minutes]: monkey.Play(Number(minutes) * 60); break;
            case ["film", var folder, var seconds]: Film(folder, Number(seconds), 0); break;
            case ["film", var folder, var seconds, var after]: Film(folder, Number(seconds), Number(after)); break;
            case ["crash", var props]: output.WriteJson(new PropHeap(game, player).Crash((int)Number(props), null)); break;
            case ["crash", var props, var shots]: output.WriteJson(new PropHeap(game, player).Crash((int)Number(props), shots)); break;
            default: throw new PlaytestException($"The commands are: {Usage}.");
        }
    }

    /// <summary>Films the next run as it is played by the commands after this one, which must play it far enough.</summary>
    private void Film(string folder, float seconds, float after) => films.Add(new Film(game, folder, seconds, after));

    private void PrintState() =>
        output.WriteJson(new
        {
            Board = game.Board.ToString(),
            game.Coins,
            InRun = GameManager.inGameplay,
            TimeScale = Clock.Scale,
            Texts = Ui.VisibleTexts(),
            game.Controls,
        });

    /// <param name="shots">A folder for pictures of the races or of the slingshot missions, or null.</param>
    private void Play(int runs, bool careless, string? shots)
    {
        // Both settings are fixed once a racer is built, so a change needs a new one, whose races
        // count from 1 again. With no racer yet, the first comparison is already true and the
        // second is not reached.
        if (Edition.IsMatchRace && (racer?.Careless != careless || racer.Shots != shots))
            racer = new RacePlayer(game, careless) { Shots = shots };
        player.Shots = shots;
        for (int i = 0; i < runs; i++)
            output.WriteJson(racer is not null && Edition.IsMatchRace ? racer.PlayRace() : player.PlayRun());
    }
}
