-- From version 2: the turn of the week is written in parts, so that no call waits for the whole of it. The first part records
-- the results, removes the teams that missed their goals and the members who did so from their teams' sums, and opens the next
-- week; the players' rows are then moved between leagues, cleared of their stars and taken out of their teams a share at a time,
-- each share a write of its own.

-- While the players' rows are being turned, the week after the one that has ended; 0 when no row is left to turn.
ALTER TABLE season ADD COLUMN turning INTEGER NOT NULL DEFAULT 0;

-- The week that the row was last turned into. While the week is turning, a row of an earlier week still holds the league, the
-- stars and the team of the week that has ended: the new week has given it no stars yet, its league is the one that those stars
-- lead to, and a member who missed their goal is in no team.
ALTER TABLE players ADD COLUMN week INTEGER NOT NULL DEFAULT 0;

-- A player who comes while the week is turning starts in the new week.
CREATE TRIGGER playerAdded AFTER INSERT ON players WHEN NEW.week < (SELECT turning FROM season) BEGIN
  UPDATE players SET week = (SELECT turning FROM season) WHERE id = NEW.id;
END;

-- The turn of a row takes a member who missed their goal out of the team, whose sums left them out when the week was closed.
DROP TRIGGER memberMoved;
CREATE TRIGGER memberMoved AFTER UPDATE OF teamId ON players WHEN OLD.teamId IS NOT NEW.teamId AND OLD.week = NEW.week BEGIN
  UPDATE teams SET members = members - 1, weekStars = weekStars - OLD.weekStars, totalStars = totalStars - OLD.totalStars
  WHERE id = OLD.teamId;
  UPDATE teams SET members = members + 1, weekStars = weekStars + NEW.weekStars, totalStars = totalStars + NEW.totalStars
  WHERE id = NEW.teamId;
END;

-- A league's standings, best first, with the week of each row, so that the standings of a week that is turning are read from
-- the index alone.
DROP INDEX playersByStanding;
CREATE INDEX playersByStanding ON players (league, weekStars DESC, scoredAt, id, week) WHERE weekStars > 0;
