/*
 * Keeps key-value pairs as rows of one SQLite table, in a folder that one process holds at a time.
 * Open takes the lock, fills the caller's dictionary from the main file, the copy or an empty
 * start, and then renews the copy. From then on Write sends only changes. Disk failures in Open
 * and Write surface as SaveFileException, while KeepCopy just logs them.
 */
using Microsoft.Data.Sqlite;

namespace Cordon.Engine;

/// <summary>
/// The SQLite file behind the <see cref="KeyValueStore"/>, with a last good copy beside it and a lock against a second game.
/// </summary>
sealed class SaveFile : IDisposable
{
    public const string FileName = "saves.db";
    public const string CopyName = "saves.good.db";
    const string LockName = "saves.lock";

    const int SqliteGeneralError = 1;
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;
    /// <summary>
    /// The runtime reports a held lock with the system's own number in HResult, so the value
    /// differs by platform.
    /// </summary>
    const int WindowsSharingViolation = unchecked((int)0x80070020);
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;

    readonly string folder;
    readonly FileStream folderLock;
    SqliteConnection? connection;

    SaveFile(string folder, FileStream folderLock) => (this.folder, this.folderLock) = (folder, folderLock);

    string MainPath => Path.Combine(folder, FileName);

    string CopyPath => Path.Combine(folder, CopyName);

    public static SaveFile Open(string folder, Dictionary<string, StoredValue> values, Action<string> tell)
    {
        var file = new SaveFile(folder, Lock(folder));
        try
        {
            file.LoadOrRecover(values, tell);
            file.KeepCopy();
            return file;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            file.Dispose();
            throw CannotWrite(folder, failure);
        }
    }

    public void Write(Dictionary<string, StoredValue> changes)
    {
        try
        {
            // Leaving the block before Commit rolls everything back, so after a failure the caller
            // can send the same changes again.
            using var transaction = connection!.BeginTransaction();
            using var set = new SqliteCommand("INSERT OR REPLACE INTO saved VALUES ($key, $value)", connection, transaction);
            using var remove = new SqliteCommand("DELETE FROM saved WHERE key = $key", connection, transaction);
            foreach (var (key, value) in changes)
            {
                // NaN cannot be bound as a SQLite value, so its row is deleted and the key is
                // absent after the next load.
                var command = value.Kind == StoredKind.Absent || double.IsNaN(value.Number) ? remove : set;
                command.Parameters.Clear();
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", ToColumn(value));
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            throw CannotWrite(folder, failure);
        }
    }

    /// <summary>Renews the last good copy. If there is no room for it, the older one stays.</summary>
    public void KeepCopy()
    {
        var fresh = CopyPath + ".new";
        try
        {
            // VACUUM INTO refuses a target that has content, such as a leftover from a crash.
            // Renaming last means only a finished copy replaces the old one.
            File.Delete(fresh);
            using var command = new SqliteCommand("VACUUM INTO $path", connection);
            command.Parameters.AddWithValue("$path", fresh);
            command.ExecuteNonQuery();
            File.Move(fresh, CopyPath, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"No spare copy of the saves was made: {failure.Message}");
        }
    }

    public void Dispose()
    {
        // The database closes first, while the lock still keeps another game out.
        connection?.Dispose();
        folderLock.Dispose();
    }

    static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            // The open handle is the lock, not the file, so a file left by a crash does no harm.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new SaveFileException($"Another copy of the game is already using the saves in {folder}.", failure);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw CannotWrite(folder, failure);
        }
    }

    static bool IsSharingViolation(IOException failure) => failure.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException or SqliteException;

    static SaveFileException CannotWrite(string folder, Exception cause) =>
        new($"Progress cannot be saved in {folder}: the disk may be full, or the folder read-only. What was saved before is untouched.",
            cause);

    void LoadOrRecover(Dictionary<string, StoredValue> values, Action<string> tell)
    {
        // SQLite takes a file that is gone or cut to nothing for a new one; the copy shows that it is not.
        var isLost = File.Exists(CopyPath) && new FileInfo(MainPath) is not { Exists: true, Length: > 0 };
        // A new folder has no copy, so isLost is false and TryLoad creates the file without a
        // message. A lost file must skip TryLoad, which would succeed on an empty database.
        if (!isLost && TryLoad(values))
            return;

        var setAside = SetAside();
        if (File.Exists(CopyPath))
        {
            // Does not overwrite, so SetAside must have cleared the path.
            File.Copy(CopyPath, MainPath);
            if (TryLoad(values))
            {
                tell($"The saved game was damaged. It was set aside as {setAside}, and the game starts from the last good copy.");
                return;
            }
            // If the main file became saves.damaged-1.db, the bad copy becomes saves.damaged-2.db;
            // the message still names the first.
            SetAside();
        }

        TryLoad(values);
        tell($"The saved game was damaged and has no good copy. It was set aside as {setAside}, and the game starts afresh.");
    }

    /// <summary>
    /// Gives false for a failed check or the three codes caught below. Others, such as a full disk,
    /// pass through to Open, so a healthy file is not set aside.
    /// </summary>
    bool TryLoad(Dictionary<string, StoredValue> values)
    {
        values.Clear();
        // Without pooling, Dispose really closes the file, which Windows requires before SetAside
        // can move it.
        connection = new(new SqliteConnectionStringBuilder { DataSource = MainPath, Pooling = false }.ToString());
        try
        {
            connection.Open();
            if (Execute("PRAGMA integrity_check") is "ok")
            {
                Execute("PRAGMA journal_mode = WAL");
                // With WAL, a power cut may lose the latest commits but does not corrupt the file.
                Execute("PRAGMA synchronous = NORMAL");
                // The value column has no type, so SQLite keeps integer, real and text apart, and
                // FromColumn can tell the kind.
                Execute("CREATE TABLE IF NOT EXISTS saved (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID");
                ReadAll(values);
                return true;
            }
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase or SqliteGeneralError)
        {
            Log.Warning($"The saves cannot be read: {failure.Message}");
        }

        connection.Dispose();
        return false;
    }

    void ReadAll(Dictionary<string, StoredValue> values)
    {
        using var command = new SqliteCommand("SELECT key, value FROM saved", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (FromColumn(rows.GetValue(1)) is { Kind: not StoredKind.Absent } value)
                values[rows.GetString(0)] = value;
        }
    }

    string SetAside()
    {
        var number = 1;
        while (File.Exists(DamagedPath(number)))
            number++;
        var target = DamagedPath(number);
        // The log files belong to this database and must not stay beside the next saves.db.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(MainPath + suffix))
                File.Move(MainPath + suffix, target + suffix, overwrite: true);
        }
        return Path.GetFileName(target);
    }

    string DamagedPath(int number) => Path.Combine(folder, $"saves.damaged-{number}.db");

    object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// An int goes in as long; as a double it would come back as Float, and GetInt would give its
    /// fallback.
    /// </summary>
    static object ToColumn(StoredValue value) => value.Kind switch
    {
        StoredKind.Int => (long)value.Number,
        StoredKind.Float => value.Number,
        _ => value.Text ?? "",
    };

    /// <summary>
    /// What fits no kind counts as absent: 3000000000 exceeds int, and 1e300 is infinite as a
    /// float.
    /// </summary>
    static StoredValue FromColumn(object column) => column switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => new(StoredKind.Int, whole),
        double real when float.IsFinite((float)real) => new(StoredKind.Float, real),
        string text => new(StoredKind.Text, Text: text),
        _ => default,
    };
}
