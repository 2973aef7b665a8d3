/*
 * Builds notifications and reads back what a simulated Android plug-in stored, either as raw lines
 * of its file or as the game's own listing. Times are fixed by the base class's clock, Monday 1
 * June 2026 at 09:00, which the expected dates rest on. Other tests restart the game to see what
 * survives a launch, swap the plug-in for an object that cannot answer, and compare devices.
 */
using Qel;
using Qel.Simulation;
using static Languages;
using static Qel.NativeNotifications;

namespace Tobba.Tests.Phone;

public sealed class NotificationTests : PhoneTest
{
    static string[] Schedule => new StandInFile("notifications.txt").ReadLines();

    [Fact]
    public void ThePlugInGetsTheWholeRecordAndReplacesAndCancelsById()
    {
        new Builder(7, "Old", "Old").DelaySeconds(1).Build();
        // Takes the place of the first record with id 7. A null message is written as empty text,
        // 5 seconds become 5000 milliseconds, and 2 days become 172800000.
        new Builder(7, "Привет", null).TargetTime(DateTime.UnixEpoch.AddSeconds(5)).RepeatDays(2).Build();
        Assert.Equal(
            """{"id":7,"title":"Привет","message":"","targetTime":5000,"repeatRate":172800000,"intentInfo":"","sound":1,"""
                + "\"visibleIcon\":1,\"url\":\"\",\"backgroundName\":\"qel_style_1\","
                + "\"smallIconName\":\"ic_notify_small_gamepad\",\"styleName\":\"qel_notification_default\"}",
            Assert.Single(Schedule)
        );

        new Builder(8, "Today", "").TargetTime(DayOfWeek.Monday, 8, 0).Build();
        new Builder(9, "Sunday", "").TargetTime(DayOfWeek.Sunday, 17, 0).Build();
        CancelById(7);
        // The listed times are a minute past the hour asked for, and Monday's stays on the same
        // day although it is already 09:00.
        Assert.Equal(
            "Notifications:\n8 \"Today\" at 2026-06-01T08:01:00\n9 \"Sunday\" at 2026-06-07T17:01:00",
            GetAllNotifications()
        );
    }

    [Fact]
    public void ARepeatingNotificationIsBuiltOnceAndOnlyWhenItHasAText()
    {
        // Without texts there is nothing to build, and an error is reported instead.
        Run();
        ExpectError("localized text for not found");
        for (var launch = 0; launch < 2; launch++)
            Run(new(Language.German, "Hallo", ""), new(Language.English, $"Hello{launch}", ""));

        Assert.Single(Schedule);
        // "Hello0" shows that the second launch kept the first record. The target of 90 is minutes
        // after midnight, so 01:30, and as that has passed today it falls on 2 June.
        Assert.Contains("\"Hello0\" at 2026-06-02T01:30:00", GetAllNotifications());

        void Run(params NotificationBuilder.LocalizedNotify[] texts)
        {
            Restart();
            var builder = new NotificationBuilder { localizedText = texts };
            builder.info.RepeatDays(1).targetTime = 90;
            SceneObject.Create("Reminder").Add(builder);
            // The builder does its work only after a delay, which this outlasts.
            Seconds(3.1f);
        }
    }

    [Fact]
    public void APlugInThatFailedOnceIsLeftAlone()
    {
        // A Java object without the plug-in's methods, so the first call fails.
        JavaBridge.Connect(AndroidNotification.native_android_class_name, new JavaLocale());
        CancelById(1);
        Assert.Contains("cancelNotificationById with 2 args", TakeErrors()[0]);

        JavaBridge.Connect(AndroidNotification.native_android_class_name, new NotificationPlugIn());
        // A working plug-in is connected now, but after the earlier failure it is no longer asked.
        Assert.Null(GetAllNotifications());
    }

    [Theory]
    [InlineData(Platform.Android, 1)]
    [InlineData(Platform.Desktop, 0)]
    public void TheTestPushQuitsEverywhere(Platform device, int scheduled)
    {
        RestartOn(device);
        CreateTestNotificationAndQuit();
        Assert.Equal((true, scheduled), (Loop.QuitRequested, Schedule.Length));
    }
}
