namespace Kerbside.Testing;

/// <summary>Puts into a device's data folder, before a run, what an operator or an earlier run would have left there.</summary>
public static class DeviceFiles
{
    extension(Device device)
    {
        /// <param name="json">An object of keys and values, such as <c>{ "ShowHint": false }</c>.</param>
        public void SetRemoteConfig(string json) => File.WriteAllText(device.PathOf(LocalRemoteConfig.FileName), json);

        public void SetServices(ServiceSettings settings) =>
            File.WriteAllText(device.PathOf(ServiceSettings.FileName), Json.Write(settings));

        /// <summary>For example <c>device.SetSave(new UserProfileData { Coin = 500 })</c>.</summary>
        public void SetSave(UserData record) => File.WriteAllText(device.PathOf(record.GetType().Name), Json.Write(record));
    }
}
