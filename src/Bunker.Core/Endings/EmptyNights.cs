using Bunker.Core.Rooms;

namespace Bunker.Core.Endings;

/// <summary>Counts the nights in a row on which nobody lived in the bunker.</summary>
sealed class EmptyNights
{
    const int Limit = 3;

    int nightsWithoutResidents;

    /// <returns>Whether the bunker has stood empty for long enough to be taken.</returns>
    public bool CountNight()
    {
        var residents = RoomGuestManager.Current.GetAllRoomGuests().Count;
        if (residents > 0)
        {
            if (nightsWithoutResidents > 0)
                Log.Info($"EndingController: Найдены жильцы ({residents}), сбрасываем счетчик ночей без жильцов");
            nightsWithoutResidents = 0;
            return false;
        }

        Log.Warning($"EndingController: Ночь без жильцов #{++nightsWithoutResidents}/{Limit}");
        if (nightsWithoutResidents < Limit)
            return false;

        Log.Warning("EndingController: 3 ночи без жильцов! Создаем событие Бродеки для концовки.");
        return true;
    }
}
