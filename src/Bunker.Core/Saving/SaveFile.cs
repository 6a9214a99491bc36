using System.Buffers;
using System.Text;
using System.Text.Json;
using Bunker.Engine.Storage;

namespace Bunker.Core.Saving;

/// <summary>The saved game on disk. Each operation logs its own failure and answers that it failed.</summary>
readonly struct SaveFile(string path)
{
    // A whole run's save is under half a megabyte.
    const long LargestSize = 8 << 20;

    public bool Exists => File.Exists(path);

    /// <summary>Makes the folder, and clears away what a write cut short by a kill left in it.</summary>
    public void Prepare()
    {
        UserFiles.RemoveLeftover(path);
        try
        {
            new FileInfo(path).Directory?.Create();
        }
        catch (Exception exception) when (UserFiles.IsDiskFailure(exception))
        {
            Log.Warning($"SaveController: Не удалось создать папку сохранений: {exception.Message}");
        }
    }

    /// <summary>The game as a save made in this run put it, whether or not the disk took it.</summary>
    public static SaveGameData Read(ArrayBufferWriter<byte> kept) => SaveJson.Read(Encoding.UTF8.GetString(kept.WrittenSpan));

    public SaveGameData? Read()
    {
        if (!Exists)
        {
            Log.Warning("SaveController: Файл сохранения не найден!");
            return null;
        }

        try
        {
            return SaveJson.Read(UserFiles.ReadText(path, LargestSize) ?? throw new FileNotFoundException(null, path));
        }
        catch (Exception exception) when (exception is JsonException || UserFiles.IsDiskFailure(exception))
        {
            Log.Error($"SaveController: Ошибка при загрузке игры: {exception.Message}\n{exception.StackTrace}");
            return null;
        }
    }

    /// <summary>Puts the game's text in the buffer, which it replaces, and then on the disk.</summary>
    /// <returns>None when the file was written, else why the disk refused it.</returns>
    public DiskRefusal? Write(SaveGameData data, ArrayBufferWriter<byte> text)
    {
        text.ResetWrittenCount();
        SaveJson.Write(data, text);
        try
        {
            UserFiles.WriteAtomically(path, text.WrittenSpan);
            Log.Info($"SaveController: Игра успешно сохранена в {path}");
            return null;
        }
        catch (Exception exception) when (UserFiles.IsDiskFailure(exception))
        {
            Log.Error($"SaveController: Ошибка при сохранении игры: {exception.Message}\n{exception.StackTrace}");
            return UserFiles.WhyRefused(exception, path);
        }
    }

    /// <returns>None when no file is left, else why the disk kept it.</returns>
    public DiskRefusal? Delete()
    {
        try
        {
            if (Exists)
                File.Delete(path);
            return null;
        }
        catch (Exception exception) when (UserFiles.IsDiskFailure(exception))
        {
            Log.Error($"SaveController: Ошибка при удалении сохранения: {exception.Message}");
            return UserFiles.WhyRefused(exception, path);
        }
    }
}
