-- Does not parse.
local a = = 1
