/*
 * Declares the launch options on a command and turns their parsed values into a PixelSize and
 * LaunchOptions. The constructor registers the options, which must happen before the command line
 * is parsed; Size and Options then read the ParseResult through the same option objects. The
 * custom parsers go through Checked, so a bad value becomes a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Client;
using Nightjar.Content;

namespace Nightjar.Desktop;

/// <summary>The options of every command that starts the game: <c>--size</c>, <c>--mode</c> and <c>--level</c>.</summary>
public sealed class LaunchArguments
{
    private readonly Option<PixelSize?> _size = new("--size")
    {
        Description = $"The size of the picture. [default: {PixelSize.Default}]",
        HelpName = "WxH",
        CustomParser = argument => Checked(
            argument, PixelSize.Parse, $"WxH, with sides from {PixelSize.SmallestSide} to {PixelSize.LargestSide}"),
    };

    private readonly Option<AppMode?> _mode = new("--mode")
    {
        Description = "The application mode. [default: release]",
        HelpName = "release|debug|recording",
        CustomParser = argument => Checked(argument, ParseMode, "release, debug or recording"),
    };

    private readonly Option<(int Pack, int Index)?> _level = new("--level")
    {
        Description = "The level to start at, both numbers from 0. Release mode ignores it.",
        HelpName = "PACK:INDEX",
        CustomParser = argument => Checked(argument, ParseLevel, "PACK:INDEX, such as 0:2"),
    };

    /// <summary>Adds the options to a command.</summary>
    public LaunchArguments(Command command)
    {
        command.Add(_size);
        command.Add(_mode);
        command.Add(_level);
    }

    public PixelSize Size(ParseResult parsed) => parsed.GetValue(_size) ?? PixelSize.Default;

    /// <summary>
    /// An absent --level stays null, while an absent --mode becomes Release.
    /// </summary>
    public LaunchOptions Options(ParseResult parsed) => new(parsed.GetValue(_mode) ?? AppMode.Release, parsed.GetValue(_level));

    /// <summary>
    /// Relies on parse giving null for bad text. The added error makes Invoke report it and skip
    /// the command's action, so that null is not taken for an absent option.
    /// </summary>
    private static T? Checked<T>(ArgumentResult argument, Func<string, T?> parse, string expected)
        where T : struct
    {
        var text = argument.Tokens[0].Value;
        var value = parse(text);
        if (value == null)
            argument.AddError($"'{text}' is not valid for {(argument.Parent as OptionResult)?.Option.Name}: expected {expected}.");
        return value;
    }

    /// <summary>
    /// Matching is case-sensitive, so "Debug" is refused.
    /// </summary>
    private static AppMode? ParseMode(string text) => text switch
    {
        "release" => AppMode.Release,
        "debug" => AppMode.Debug,
        "recording" => AppMode.RecordingScreencast,
        _ => null,
    };

    /// <summary>
    /// "0:2" gives Pack 0 and Index 2; "3" and "0:1:2" do not split into two parts and give null.
    /// </summary>
    private static (int Pack, int Index)? ParseLevel(string text) =>
        text.Split(':') is [var first, var second] && IsIndex(first, out var pack) && IsIndex(second, out var index) ? (pack, index) : null;

    /// <summary>
    /// NumberStyles.None takes digits alone, so "-1", " 2" and an empty part fail, as does
    /// 2147483648, which overflows an int.
    /// </summary>
    private static bool IsIndex(string text, out int index) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out index);
}
