/*
 * Turns an interpolated string into a parameterised statement: the compiler calls AppendLiteral
 * and AppendFormatted in the order of the text, then Database calls ToCommand to bind both to its
 * connection.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tavrolin.Server.Storage;

/// <summary>A statement written as an interpolated string. Every hole becomes a parameter, never text.</summary>
[InterpolatedStringHandler]
public readonly struct Sql(int literalLength, int formattedCount)
{
    private readonly StringBuilder _text = new(literalLength + 4 * formattedCount);
    private readonly List<SqliteParameter> _parameters = new(formattedCount);

    public void AppendLiteral(string text) => _text.Append(text);

    public void AppendFormatted(object? value)
    {
        var name = string.Create(CultureInfo.InvariantCulture, $"@p{_parameters.Count}");
        _text.Append(name);
        // A parameter with a bare null counts as unset and fails on execution; a time becomes the
        // milliseconds that Row.Time reads.
        _parameters.Add(new SqliteParameter(name, value switch
        {
            null => DBNull.Value,
            DateTimeOffset time => time.ToUnixTimeMilliseconds(),
            _ => value,
        }));
    }

    internal SqliteCommand ToCommand(SqliteConnection connection)
    {
        var command = new SqliteCommand(_text.ToString(), connection);
        command.Parameters.AddRange(_parameters);
        return command;
    }
}
