using Farhold.Game.Core.Containers;
using Farhold.Game.Progression.Quests;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Progression.Badges;

/// <summary>Badges for templates. Each lies over its parent and marks the upper right corner.</summary>
public static class BadgeParts
{
    extension(Kit)
    {
        /// <summary>A badge for code to drive. It hides itself when it is created.</summary>
        public static SceneObject Alarm(out AlarmUIElement alarm)
        {
            var content = Kit.Badge(out var text);
            alarm = new AlarmUIElement { alarmText = text, alarmContent = content };
            return Box(content).Named("Alarm").Stretch().OutOfLayout().With(alarm);
        }

        public static SceneObject ItemAlarm(int itemId) => Kit.Alarm(out var alarm)
            .With(new AutoInstaller(), new AlarmItemCounterUIController { alarm = alarm, itemIdToObserve = itemId });

        public static SceneObject ChestAlarm() => Kit.Alarm(out var alarm)
            .With(new AutoInstaller(), new AlarmItemCounterUIController { alarm = alarm, isChestOnly = true });

        public static SceneObject QuestAlarm(NavigationBarQuestType scope = NavigationBarQuestType.None) =>
            Kit.Alarm(out var alarm)
                .With(new AutoInstaller(), new AlarmQuestUIController { alarm = alarm, typeToObserve = scope });
    }
}
