namespace Quenmoor.Client.Assets;

// TODO(Assets): names that the request records need. Remove each as its real type arrives.
public partial class LoadingCharacterInfoData;
