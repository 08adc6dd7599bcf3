// TODO(#2): the desktop host.
return 0;
