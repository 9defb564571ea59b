# Sourced by the scripts at the top of the repository, to see that the machine has what they need.

# need_packages PACKAGE...: installs those of the Debian packages that are lacking, or names them where it cannot.
# It then carries on either way, since whatever truly needs one will say so. macOS and Windows need none.
need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "Please install the .NET 10 SDK first." >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0

  local package missing=() as_root=()
  for package in "$@"; do has_package "$package" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if command -v apt-get >/dev/null && command -v "${as_root[0]:-apt-get}" >/dev/null; then
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq || true # one broken source need not keep the others from serving
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Please install these packages (as Debian names them): ${missing[*]}" >&2
}

# Looks for what a package brings, so that it counts however it was installed.
has_package() {
  case $1 in
    # It brings the X11 client library and Mesa's drivers along. Where libraries cannot be listed, hope for the best.
    libgl1) ! [ -x /sbin/ldconfig ] || [[ $(/sbin/ldconfig -p) =~ libGLX?\.so ]] ;;
    xvfb) command -v Xvfb >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}
