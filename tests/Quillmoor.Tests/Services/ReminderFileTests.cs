/*
 * Schedules, cancels and clears reminders through two successive ReminderFile objects on one path,
 * and judges them by the JSON left on disk.
 */
using System.Text.Json;

namespace Quillmoor.Tests;

public sealed class ReminderFileTests
{
    [Fact]
    public void The_file_follows_the_schedule_and_lists_each_reminder_once()
    {
        using var folder = new TempFolder();
        var noon = new Notification("Channel", "Title", "Come back", new DateTime(2026, 3, 14, 12, 0, 0));
        using (var reminders = new ReminderFile(folder.PathOf("reminders.json")))
        {
            reminders.Schedule(noon);
            reminders.Schedule(noon);
            reminders.Cancel(reminders.Schedule(noon with { Text = "Never mind" }));
        }
        // This reads straight after the block above disposes the object, without polling, so the
        // file must be up to date once disposal returns.
        var pending = Assert.Single(JsonElement.Parse(folder.Read("reminders.json")).EnumerateArray());
        Assert.Equal("2026-03-14T12:00:00", pending.GetProperty("time").GetString());

        using var next = new ReminderFile(folder.PathOf("reminders.json"));
        next.CancelAllScheduled();
        // The object is still open here, so the test polls.
        Eventually.True(() => folder.Read("reminders.json") == "[]");
    }
}
