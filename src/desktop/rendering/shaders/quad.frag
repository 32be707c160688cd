uniform sampler2D uTexture;
in vec2 vUv;
in vec4 vColor;
#ifdef MASKED
uniform sampler2D uSecondTexture;
in vec2 vMaskUv;
#endif
out vec4 oColor;

void main() {
  oColor = vColor * texture(uTexture, vUv);
#ifdef MASKED
  oColor *= texture(uSecondTexture, vMaskUv).a;
#endif
}
