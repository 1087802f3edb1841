/*
 * Holds scheduled notifications in memory and mirrors them to a JSON file. Schedule, Cancel and
 * CancelAllScheduled go through Change, which edits the schedule under gate and starts a delayed
 * Save unless one is already due. Save copies the schedule under gate, then writes it while
 * holding only diskLock, so a slow disk does not block new changes. Dispose saves at once what is
 * still waiting out the delay.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Services;

/// <summary>Keeps the pending schedule in reminders.json. Nothing shows it: a desktop has no one to ask.</summary>
public sealed class ReminderFile(string path) : INotifications, IDisposable
{
    readonly SortedDictionary<int, Notification> pending = [];
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly Lock gate = new();
    readonly Lock diskLock = new();
    int lastId;
    bool unsaved;

    public IReadOnlyCollection<Notification> Pending => pending.Values;

    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;

    public Task<bool> RequestPermission() => Task.FromResult(true);

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void DeleteChannel(string id) => channels.Remove(id);

    public int Schedule(Notification notification)
    {
        // Record equality covers every member, FireTime too, so the same text at another time is a
        // separate reminder.
        Change(() =>
        {
            // Going to the background and then quitting schedules everything twice; once is enough.
            foreach (var same in pending.Where(entry => entry.Value == notification).ToArray())
                pending.Remove(same.Key);
            // The counter starts at 1 and is not turned back: scheduling one reminder twice gives
            // 1, then 2, and leaves only 2 pending.
            pending[++lastId] = notification;
        });
        return lastId;
    }

    public void Cancel(int id) => Change(() => pending.Remove(id));

    public void CancelAllScheduled() => Change(pending.Clear);

    public void ClearShown() { }

    public void Dispose() => Save();

    void Change(Action change)
    {
        lock (gate)
        {
            change();
            // Reminders come sixty at a time; the short wait makes one write of them.
            if (!unsaved)
                Task.Delay(TimeSpan.FromSeconds(0.1)).ContinueWith(_ => Save());
            unsaved = true;
        }
    }

    void Save()
    {
        // Held through the write, so a later save cannot take its copy before an earlier write has
        // ended and old data cannot overwrite new.
        lock (diskLock)
        {
            JsonArray schedule;
            lock (gate)
            {
                if (!unsaved)
                    return;
                // Cleared in the same lock as the copy, so a change made during the write sets it
                // again and starts another save.
                unsaved = false;
                schedule = [.. pending.Select(entry => ToJson(entry.Key, entry.Value))];
            }
            var options = new JsonSerializerOptions
            {
                WriteIndented = true,
                Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            };
            try
            {
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(schedule, options));
            }
            catch (Exception error) when (AtomicFile.IsDiskError(error))
            {
                Log.Warning($"The reminders could not be saved: {error.Message}");
            }
        }
    }

    static JsonNode ToJson(int id, Notification notification) =>
        new JsonObject
        {
            ["id"] = id,
            ["channel"] = notification.Channel,
            ["title"] = notification.Title,
            ["text"] = notification.Text,
            ["time"] = notification.FireTime.ToString("s", CultureInfo.InvariantCulture),
        };
}
